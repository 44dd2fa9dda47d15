/*
 * Runs sign-in, saved games and score reports against the games service through callbacks.
 * SaveGame and LoadGame go through OpenSave, which goes through OnLogin, which goes through
 * Authenticate, so one call can set off the whole chain. The state shared between these steps is
 * isInit, isLogin and loadedData, and a step that finds its flag already set passes straight on.
 * Each finished write or read drops loadedData, so the next one opens the copy again.
 */
using System.Text;

namespace Sorvane.Services.Cloud;

/// <summary>The client of the games service. Each operation first does what it lacks: sign in, then open the cloud copy.</summary>
public static class GooglePlayManager
{
    const string SaveName = "UserData";

    /// <summary>The cloud copy, from a successful open until the next write or read.</summary>
    public static ref SavedGame? loadedData => ref App.Static<SavedGame?>(null);

    public static string PlayerName => isLogin ? Service.PlayerName : "";

    /// <summary>
    /// Set by the service's own sign-in, silent or interactive. OnLogin needs it before it tries
    /// the player's sign-in, whose result is isLogin.
    /// </summary>
    static ref bool isInit => ref App.Static(false);
    static ref bool isLogin => ref App.Static(false);

    static Pending<SavedGame> Opening => App.StaticObject(() => new Pending<SavedGame>());
    static Pending<SavedGame> Writing => App.StaticObject(() => new Pending<SavedGame>());
    static Pending<string> Reading => App.StaticObject(() => new Pending<string>());

    static IGamesService Service => App.Service<IGamesService>();

    public static void Init()
    {
        loadedData = null;
        Service.Activate(withDebugLog: true);
        Service.SignIn(isInteractive: false, isSignedIn =>
        {
            Log.Info($"Silent sign-in: {isSignedIn}");
            isInit = isSignedIn;
        });
    }

    public static bool IsLogin() => isLogin;

    public static void Authenticate(Action<bool> result)
    {
        if (isInit)
        {
            result(true);
            return;
        }

        // The silent attempt comes first, and the player is asked only when it fails. Either way
        // the result is stored in isInit before the caller hears it.
        Service.SignIn(isInteractive: false, isSignedIn =>
        {
            if (isSignedIn)
                result(isInit = true);
            else
                Service.SignIn(isInteractive: true, isAccepted => result(isInit = isAccepted));
        });
    }

    public static void OnLogin(Action success, Action<string> fail)
    {
        if (!isInit)
        {
            Authenticate(OnAuthenticated);
        }
        else if (!isLogin)
        {
            Log.Info("Not Google Login");
            Service.SignInPlayer(OnPlayerSignedIn);
        }
        else
        {
            Log.Info("Already Google Login");
            success();
        }

        void OnAuthenticated(bool isSignedIn)
        {
            Log.Info(isSignedIn ? "Success Login Authenticate" : "Fail Login Authenticate");
            if (isSignedIn)
            {
                // With isInit now true, this second pass skips authentication and reaches
                // SignInPlayer, or success if the player is signed in already.
                OnLogin(success, fail);
                return;
            }

            GoogleLoginFail("");
            fail("Google Login Fail");
        }

        void OnPlayerSignedIn(bool isSignedIn, string message)
        {
            isLogin = isSignedIn;
            if (isSignedIn)
            {
                Log.Info($"Success Google Login {PlayerName}");
                success();
                return;
            }

            GoogleLoginFail(message);
            fail($"Google Login Fall: {message}");
        }
    }

    public static void OpenSave(Action success, Action<string> fail)
    {
        if (loadedData != null)
        {
            success();
        }
        else if (!isLogin)
        {
            // Success from OnLogin means isLogin is true, so the repeated call gets past this
            // branch and opens the copy.
            OnLogin(() => OpenSave(success, fail), fail);
        }
        else
        {
            Log.Info("Aleady Login");
            Opening.Keep(_ => success(), fail);
            Service.Open(SaveName, (status, game) =>
            {
                // Must be stored before Answer runs the success callback, because SaveGame and
                // LoadGame read loadedData there. A failed open leaves it null, so a later call
                // tries again.
                if (status == SavedGameStatus.Success)
                    loadedData = game;
                Opening.Answer(status, game);
            });
        }
    }

    public static void SaveGame(string data, string description, Action<SavedGame> success, Action<string> fail) => OpenSave(() =>
    {
        Writing.Keep(success, fail);
        Service.Commit(loadedData!, description, Encoding.UTF8.GetBytes(data), (status, game) =>
        {
            // Cleared whether the commit succeeded or failed, and before Answer, so a callback
            // that saves or loads again opens a new copy instead of reusing this one.
            loadedData = null;
            Writing.Answer(status, game);
        });
    }, fail);

    public static void LoadGame(Action<string> success, Action<string> fail) => OpenSave(() =>
    {
        // An empty description marks a copy that was never written, so there is nothing to read.
        // It is closed and reported as a failure without asking the service.
        if (string.IsNullOrEmpty(loadedData!.Description))
        {
            loadedData = null;
            fail("loadedData.Description IsNullOrEmpty");
            return;
        }

        Reading.Keep(success, fail);
        Service.Read(loadedData, (status, bytes) =>
        {
            loadedData = null;
            Reading.Answer(status, Encoding.UTF8.GetString(bytes));
        });
    }, fail);

    public static void GoogleLoginFail(string message)
    {
        Log.Info($"Google Login Fall {message}");
        // With an empty message, as after a failed authentication, the text would end in a bare
        // line break, which TrimEnd removes below.
        var text = $"{LocalizingStringManager.GetLangValue("Popup_Login_Fail_Desc")}\n{message}";
        PopupManager.Open<PopupNotice>(E_Popup.PopupNotice)?.SetNoticeDesc(text.TrimEnd());
    }

    public static void ShowLeaderBoard(string id, long score, Action success, Action<string> fail) =>
        Service.ReportScore(id, score, isReported =>
        {
            if (!isReported)
            {
                fail("The score was not reported.");
                return;
            }

            Service.ShowLeaderboard(id);
            success();
        });

    /// <summary>The callbacks of the latest operation of one kind. They hear one answer.</summary>
    sealed class Pending<T> where T : class
    {
        (Action<T> Success, Action<string> Fail)? callbacks;

        public void Keep(Action<T> success, Action<string> fail) => callbacks = (success, fail);

        /// <summary>
        /// Takes the callbacks out before calling one, so a callback that starts another operation
        /// of this kind can keep its own pair. A repeated answer then reaches nobody.
        /// </summary>
        public void Answer(SavedGameStatus status, T? result)
        {
            (var waiting, callbacks) = (callbacks, null);
            if (status == SavedGameStatus.Success)
                waiting?.Success(result!);
            else
                waiting?.Fail(status.ToString());
        }
    }
}
