namespace Sorvane.Services.Phone;

/// <summary>An application store in which the game can be rated. The callback does not wait for the player to come back.</summary>
public interface IReview
{
    void GoToReview_API(Action? callback);

    void GoToReview_URL(Action? callback);
}
