using Sorvane.Platform.Services;

namespace Sorvane.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Server">The base address of a server to use in place of the built-in one.</param>
/// <param name="Language">Takes the place of the system's language.</param>
sealed record LaunchOptions(string DataFolder, Uri? Server, bool IsOffline, SystemLanguage? Language, bool OpensEditor);
