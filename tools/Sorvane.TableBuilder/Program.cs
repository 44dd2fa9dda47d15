using Sorvane.Data.Tables;
using Sorvane.Platform.Storage;
using Sorvane.Services.Content;
using Sorvane.TableBuilder;

if (args is not [var folder, var output])
{
    Console.Error.WriteLine("Usage: Sorvane.TableBuilder CONTENT_FOLDER OUTPUT_FILE");
    return 2;
}

var content = new ContentFolder(folder);
var tables = TableSet.Read(
    name => content.ReadText($"tables/{name}.csv"),
    chapterId => content.ReadText($"chapters/{chapterId}/{ContentCatalog.ChapterFile}"));

// In this form the build shows each line as an error, and an editor can jump to it.
foreach (var fault in tables.Faults)
    Console.Error.WriteLine($"{Path.Combine(folder, "tables", fault.Table)}.csv({fault.Row}): error TABLE: {fault.Description}");
if (tables.Faults.Count > 0)
    return 1;

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllText(output, SpecJson.Write(tables.Data));
return 0;
