/*
 * Names the direction that stacks, scroll views and lists run in.
 */
namespace Sorvane.Platform.UI;

public enum Axis
{
    Horizontal,
    Vertical,
}
