using Glasswing.Publisher;

namespace Glasswing.Game;

/// <summary>The game's one gateway to the publisher's platform. Callbacks arrive on the main thread, in a later frame.</summary>
public static partial class TapSharp
{
    private static readonly HashSet<string> achieveHold = [];
    private static readonly OrderedDictionary<string, uint> stateHold = [];

    /// <summary>The logged-in player, or null until a login succeeds.</summary>
    public static PlatformUser? currentUser { get; private set; }

    public static string clientID => Services.Current.Settings.ClientId;

    private static IPlatform Platform => Services.Current.Platform;

    /// <summary>Starts the platform and logs in. The callback gets "" on success, else the reason.</summary>
    public static void Init(Action<string> callback)
    {
        var config = new PlatformConfig
        {
            ClientId = clientID,
            ClientToken = Services.Current.Settings.ClientToken,
            ServerUrl = Services.Current.Settings.CloudServer,
            Region = "CN",
            AnalyticsChannel = "TapChina",
        };
        if (Attempt(() => Platform.Start(config)) is { } error)
            callback(LoginFailure(error));
        else
            LogAccount(callback);
    }

    public static void LogAccount(Action<string> callback)
    {
        Await(Platform.GetCurrentUser, kept =>
        {
            if (kept != null)
                Enter(kept);
            else
                Await(Platform.Login, Enter, error => callback(LoginFailure(error)));
        }, Fail);

        void Enter(PlatformUser user)
        {
            currentUser = user;
            if (Attempt(() => Welcome(user, callback)) is { } error)
                Fail(error);
        }

        // Only the login itself has reasons of their own. Whatever fails around it is shown by its message; the log has the rest.
        void Fail(Exception error) => callback(error.Message);
    }

    /// <summary>Sent once per launch at most, however often the game reaches it.</summary>
    public static void UnlockAchievement(string achiveName)
    {
        if (currentUser != null && !achieveHold.Contains(achiveName))
            Reach(achiveName);
    }

    public static void ShowAchievementPage() => Attempt(Platform.Achievements.ShowPage);

    /// <summary>Counts in memory until the next <see cref="UploadState"/>.</summary>
    public static void AddStatCount(string statName, uint add) =>
        stateHold[statName] = uint.CreateSaturating((ulong)stateHold.GetValueOrDefault(statName) + add);

    public static void UploadState()
    {
        if (currentUser == null)
            return;
        foreach ((string name, uint count) in stateHold.ToArray())
        {
            if (Attempt(() => Platform.Achievements.GrowSteps(name, count)) != null)
                return;
            stateHold.Remove(name);
        }
    }

    /// <summary>Asks the store for the newest release. Only a failure is heard of, such as there being no store.</summary>
    public static void UpdateGame(Action onFailure) => Await(async () =>
    {
        await Platform.UpdateGame(Services.Current.Settings.StoreId).ConfigureAwait(false);
        return true;
    }, _ => { }, _ => onFailure());

    internal static void Forget()
    {
        currentUser = null;
        cloudSave = null;
        achieveHold.Clear();
        stateHold.Clear();
    }

    // Apart from UnlockAchievement, which every kill calls, so that the closure is not allocated there.
    private static void Reach(string id)
    {
        if (Attempt(() => Platform.Achievements.Reach(id)) == null)
            achieveHold.Add(id);
    }

    private static void Welcome(PlatformUser user, Action<string> callback)
    {
        Platform.Achievements.InitData();
        Platform.SetAnalyticsUser(user.UserName, user.Nickname);
        if (Platform.Compliance is not { } compliance)
        {
            Log.Guard(() => callback(""));
            return;
        }
        compliance.Check(clientID, user.ObjectId, showSwitchAccount: false, code => MainThread.Post(() =>
        {
            if (code != ICompliance.MayPlay)
                callback(code == ICompliance.Minor ? "noAdult" : "noAntiAddiction");
            else
                callback(Attempt(compliance.EnterGame) is { } error ? error.Message : "");
        }));
    }

    private static string LoginFailure(Exception error)
    {
        switch (error)
        {
            case PlatformException { Code: PlatformException.Cancelled or PlatformException.Dismissed }:
                return "canceled";
            case PlatformException { Code: PlatformException.NoNetwork }:
                return "noInternet";
            case PlatformException refusal:
                return $"{refusal.Code}: {refusal.Message}";
            case HttpRequestException:
                Log.Write($"The login request failed: {error.Message}");
                return "sslError";
            default:
                return error.Message;
        }
    }

    /// <summary>Makes a platform call and returns its failure, if any. None may reach the game; each is logged once.</summary>
    private static Exception? Attempt(Action call)
    {
        try
        {
            call();
            return null;
        }
        catch (Exception error)
        {
            Log.Failure(error);
            return error;
        }
    }

    /// <summary>Starts a platform call and hands its outcome to the main thread.</summary>
    private static async void Await<T>(Func<Task<T>> call, Action<T> onDone, Action<Exception>? onFailure = null)
    {
        try
        {
            T result = await call().ConfigureAwait(false);
            MainThread.Post(() => onDone(result));
        }
        catch (Exception error)
        {
            Log.Failure(error);
            MainThread.Post(() => onFailure?.Invoke(error));
        }
    }
}
