using System.Security.Cryptography;
using System.Text;

namespace Sorvane.Server.Stages;

/// <summary>The secret that the stage store asks of every caller: what is saved there reaches every player.</summary>
public static class EditorSecret
{
    /// <summary>The file in a server's data folder that keeps the secret of a server run by itself without one set.</summary>
    public const string FileName = "editor-secret";

    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>A new secret of 256 random bits, in characters that stand in an address as they are.</summary>
    public static string New() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>The secret kept in the data folder, made and kept there, readable by its owner alone, when there is none yet.</summary>
    /// <returns>The secret, and the path of its file.</returns>
    public static (string Secret, string FilePath) KeptIn(string dataDir)
    {
        var path = Path.Combine(Directory.CreateDirectory(dataDir).FullName, FileName);
        if (ReadKept(path) is { } kept)
            return (kept, path);

        // Written aside and moved in whole, so that a start cut short leaves no half of a secret, and the file is never open
        // to others for a moment.
        var secret = New();
        var aside = $"{path}.{Path.GetRandomFileName()}";
        var creation = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            creation.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(aside, creation))
        {
            file.Write(Encoding.ASCII.GetBytes(secret));
            file.Flush(flushToDisk: true);
        }
        File.Move(aside, path, overwrite: true);
        return (secret, path);
    }

    /// <summary>Whether a caller gave the secret. Without a secret nobody is let in.</summary>
    public static bool Matches(string given, string? secret) =>
        !string.IsNullOrEmpty(secret)
        && CryptographicOperations.FixedTimeEquals(Digest(given), Digest(secret));

    // Compared as digests, which are of one length, so that not even the length of the secret shows in the time taken.
    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    static string? ReadKept(string path) =>
        File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept ? kept : null;
}
