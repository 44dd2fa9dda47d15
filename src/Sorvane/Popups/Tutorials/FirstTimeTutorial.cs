namespace Sorvane.Popups.Tutorials;

/// <summary>The tutorial of an event, which comes before the event's own popup the first time on a device.</summary>
public static class FirstTimeTutorial
{
    /// <summary>Runs <paramref name="next"/>, the first time by way of the tutorial. The store key marks it as seen.</summary>
    public static void Before(string seenKey, E_Popup tutorial, Action next)
    {
        if (App.Store.Has(seenKey))
        {
            next();
            return;
        }

        App.Store.SetInt(seenKey, 1);
        PopupManager.Instance.Open(tutorial, next);
    }
}
