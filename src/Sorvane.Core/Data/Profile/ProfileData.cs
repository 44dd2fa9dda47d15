using Sorvane.Services.Network.Messages;

namespace Sorvane.Data.Profile;

/// <summary>What other players see of a player. It is kept in the save and travels, as JSON, in every ranking row.</summary>
public sealed class ProfileData
{
    public string nick = "";
    public int profileId;

    /// <summary>The chosen frame; -1 until one was ever set.</summary>
    public int frameId = -1;

    /// <summary>How many leagues the player has won.</summary>
    public int serialGoldLeagueCnt;

    public string ToJson() => Wire.Write(this);

    /// <summary>The profile in a JSON text, or null when the text holds none.</summary>
    public static ProfileData? FromJson(string json) => Wire.Read<ProfileData>(json);
}
