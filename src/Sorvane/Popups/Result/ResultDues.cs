using Sorvane.Data;

namespace Sorvane.Popups.Result;

/// <summary>The steps of a result that still have something to pay. If the game is closed before their turn, they pay at once.</summary>
sealed class ResultDues : Node
{
    readonly List<Action> owed = [];

    /// <summary>Answers the step as an action that runs at most once.</summary>
    public Action Owe(Action step)
    {
        owed.Add(step);
        return () =>
        {
            if (owed.Remove(step))
                step();
        };
    }

    public void PayAll()
    {
        while (owed is [var step, ..])
        {
            owed.RemoveAt(0);
            step();
        }
        PlayerDataManager.Instance.SaveData();
    }

    protected override void OnApplicationQuit() => PayAll();
}
