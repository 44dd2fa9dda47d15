namespace Sorvane.Services.Phone;

/// <summary>Opens the game's page in the store, where it can be rated or updated.</summary>
public static class AppReviewManager
{
    /// <summary>The store of a build for another one than the usual.</summary>
    public static ref IReview? review => ref App.Static<IReview?>(null);

    static IReview Store => review ?? StoreReview.Usual;

    public static void GoToReview_URL(Action? callback) => Store.GoToReview_URL(callback);

    public static void GoToReview_API(Action? callback) => Store.GoToReview_API(callback);

    public static void GoToTempReview(Action? callback) => GoToReview_URL(callback);
}
