namespace Sorvane.Editor.Web;

/// <summary>Asks the stage store for a stage.</summary>
public static class GoogleRequestLoadMap
{
    public static void Request(int gid, bool isChallenge, Action<GoogleResPacketLoadMap> handler) =>
        GoogleSheetServerManager.Post(isChallenge ? "getChallengeMap" : "getMap", new GoogleReqPacketLoadMap { gid = gid }, handler);
}
