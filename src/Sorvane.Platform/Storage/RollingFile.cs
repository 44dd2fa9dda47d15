namespace Sorvane.Platform.Storage;

/// <summary>A file of lines with a bounded size: a full one becomes <c>.old</c>, replacing the one before it.</summary>
public sealed class RollingFile(string path)
{
    public const long MaxBytes = 1 << 20;

    readonly Lock gate = new();

    public void Append(params string[] lines)
    {
        try
        {
            lock (gate)
            {
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, path + ".old", overwrite: true);
                File.AppendAllLines(path, lines);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A full disk is no reason to stop the game, and there is nowhere left to say so.
        }
    }
}
