using Sorvane.Data.Tables;
using Sorvane.TableBuilder;

if (args is not [var folder, var output])
{
    Console.Error.WriteLine("Usage: Sorvane.TableBuilder TABLE_FOLDER OUTPUT_FILE");
    return 2;
}

var tables = TableSet.Read(name => Path.Combine(folder, $"{name}.csv") is var path && File.Exists(path) ? File.ReadAllText(path) : null);

// In this form the build shows each line as an error, and an editor can jump to it.
foreach (var fault in tables.Faults)
    Console.Error.WriteLine($"{Path.Combine(folder, fault.Table)}.csv({fault.Row}): error TABLE: {fault.Description}");
if (tables.Faults.Count > 0)
    return 1;

Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
File.WriteAllText(output, SpecJson.Write(tables.Data));
return 0;
