namespace Sorvane.Game.Rules;

/// <summary>A stage's tiles do not fit its groups.</summary>
public sealed class StageDealException(int gid, string reason) : Exception($"Stage {gid} cannot be dealt: {reason}.");
