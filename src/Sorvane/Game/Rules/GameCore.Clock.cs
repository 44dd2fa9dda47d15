namespace Sorvane.Game.Rules;

// Game time: it runs from the first tile taken to the end of the stage, and stands still during a pause.
public sealed partial class GameCore
{
    float gameTime;
    bool isGameStart;
    bool isPauseGame;
    bool isGameTimeLooping;

    /// <summary>The stage is cleared, lost or abandoned. Only a revive reopens it.</summary>
    public bool isGameEnd { get; private set; }

    public bool IsGameStart() => isGameStart;

    public bool IsPause() => isPauseGame;

    public float GetGameTime() => gameTime;

    public void SetGamePause(bool isPause) => isPauseGame = isPause;

    /// <summary>Reopens a lost stage. Time stands still until the next tile is taken.</summary>
    public void ReviveGame()
    {
        isGameStart = false;
        isGameEnd = false;
        StartGameTimeLoop();
    }

    /// <summary>Ends the stage without a result when its scene is left, so that its clock does not run on.</summary>
    public void Abandon() => isGameEnd = true;

    void ResetClock()
    {
        gameTime = 0;
        isGameStart = isGameEnd = isPauseGame = false;
    }

    void StartGameTimeLoop()
    {
        if (isGameTimeLooping)
            return;
        isGameTimeLooping = true;
        StaticCoroutine.DoCoroutine(GameTimeLoop());
    }

    IEnumerator GameTimeLoop()
    {
        while (!isGameEnd)
        {
            if (isGameStart && !isPauseGame)
            {
                gameTime += Time.DeltaTime;
                CheckLandedTiles();
            }
            yield return null;
        }
        isGameTimeLooping = false;
    }
}
