/*
 * Photographs the start of the game and the publisher's screens. Each shot loads the main scene
 * itself instead of opening the main menu. The ad and achievement shots go through LogIn first, so
 * that a current user exists before they call the publisher. The update shot replaces the web
 * service with a handler that answers by itself.
 */
using Glasswing.Game;
using Glasswing.Publisher;

namespace Glasswing.Workbench;

/// <summary>The screens before the main menu, and those of the publisher's stand-in.</summary>
internal static class StartupShots
{
    [Shot]
    private static void Title(Stage stage)
    {
        Scene.Load(MainScene.Build);
        stage.Step();
        // The waits add up: after this first step the pictures fall at about 1.1, 3.5 and 9.1
        // seconds.
        stage.Picture("loading");
        stage.Wait(1.1f);
        stage.Picture("splash");
        stage.Wait(2.4f);
        stage.Picture("sortie");
        stage.Wait(5.6f);
        stage.Picture();
    }

    [Shot]
    private static void UpdateOffer(Stage stage)
    {
        // Replaced before the scene loads, so that its start already meets the new answer. Only
        // Web changes; the other services are carried over.
        Services.Current = Services.Current with { Web = new WebRequests(new NewerRelease(), WebRequests.StandardTimeout) };
        Scene.Load(MainScene.Build);
        stage.Wait(0.5f);
    }

    [Shot]
    private static void Ad(Stage stage)
    {
        LogIn(stage);
        TapAd.ShowForReward(() => { });
        stage.Wait(2f);
    }

    [Shot]
    private static void Achievements(Stage stage)
    {
        LogIn(stage);
        foreach (string id in new[] { "FirstKill", "BossKill", "Snake", "RedWeapon" })
            TapSharp.UnlockAchievement(id);
        foreach (string name in new[] { "KillCount0", "KillCount1", "KillCount2" })
            TapSharp.AddStatCount(name, 2640);
        TapSharp.UploadState();
        TapSharp.ShowAchievementPage();
        stage.Step();
    }

    private static void LogIn(Stage stage)
    {
        Scene.Load(MainScene.Build);
        stage.WaitUntil(() => TapSharp.currentUser != null);
    }

    private sealed class NewerRelease : HttpMessageHandler
    {
        /// <summary>
        /// Answers any request without a network, with a body one above this release: release 12
        /// would read "13". A new response has status 200 by default.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            Task.FromResult(new HttpResponseMessage { Content = new StringContent($"{VersionProtocol.ThisRelease + 1}") });
    }
}
