/*
 * Compares the rows of specCollect with the "props" array in each chapter's JSON description, in
 * both directions: a row may not point beyond the array, and a prop may not lack a row. Read runs
 * this only when CheckRules found no fault, so orders are already above 0 and unique within a
 * chapter.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Sorvane.Services.Content;

namespace Sorvane.TableBuilder;

// A row of "collect" sells the prop that stands at its order in the chapter's description, so the two must match one to one.
public sealed partial class TableSet
{
    void CheckChapterFiles(Func<int, string?> chapterFileOf)
    {
        foreach (var chapter in Data.specChapter)
        {
            var file = $"chapters/{chapter.id}/{ContentCatalog.ChapterFile}";
            if (CountProps(chapterFileOf(chapter.id)) is not { } propCount)
            {
                Report(chapter, "id", $"{file} is missing or cannot be read.");
                continue;
            }

            var rows = Array.FindAll(Data.specCollect, row => row.chapter == chapter.id);
            foreach (var row in rows)
                Require(row.order <= propCount, row, "order", $"{file} has only {propCount} props.");
            // With 3 props and rows for orders 1 and 3, this leaves 2 and reports that prop.
            foreach (var order in Enumerable.Range(1, propCount).Except(rows.Select(row => row.order)))
                Report(chapter, "id", $"Prop {order} of {file} has no row in collect.csv.");
        }
    }

    static int? CountProps(string? description)
    {
        try
        {
            // A missing description becomes an empty text, which the parser rejects with a
            // JsonException, so missing and malformed files both give null. An empty array gives 0
            // instead.
            return JsonNode.Parse(description ?? "") is JsonObject file && file["props"] is JsonArray props ? props.Count : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
