/*
 * Lists the languages a device can report, from which Font.For chooses a font.
 */
namespace Sorvane.Platform.Services;

public enum SystemLanguage
{
    Unknown,
    English,
    Korean,
    Japanese,
    French,
    German,
    Spanish,
    Portuguese,
    Italian,
    ChineseTraditional,
    ChineseSimplified,
    Vietnamese,
    Thai,
}
