using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;
using Quarrow.Game.Shell.Guide;
using Quarrow.Game.Shell.Leaderboard;
using Quarrow.Game.Shell.Quests;
using Quarrow.Platform.Services;

namespace Quarrow.Game;

/// <summary>Starts the game as a new process would, whatever ran before.</summary>
public static class GameBoot
{
    /// <summary>Boots the engine, resets every holder of static state and asks for the loading scene.</summary>
    public static void Start(PlatformServices services, ContentLibrary content)
    {
        Engine.Boot(services, content);
        Engine.Save.Defaults = FirstRunDefaults.Values;
        SaveLimits.Apply(Engine.Save);
        ResetStatics();
        Engine.Stage.Load(SceneNames.Loading);
    }

    /// <summary>Ends the running game after this tick, without its autosave, and starts again on the same devices and save.</summary>
    public static void Restart()
    {
        // A new process would have no cookies either.
        Web web = new() { TimeLimit = Engine.Services.Web.TimeLimit };
        PlatformServices services = Engine.Services with { Web = web, Seed = Engine.Random.Int(0, int.MaxValue) };
        Engine.RebootWith(() => Start(services, Engine.Content));
    }

    private static void ResetStatics()
    {
        GameManager.Reset();
        Wallet.Reset();
        OfflineEarnings.Reset();
        Lang.Reset();
        ConnectivityCheck.Reset();
        CameraHandler.Reset();
        PopUp.Reset();
        HSController.Reset();
        SoundManager.Reset();
        GuideManagerKamp.Reset();
        MenuGeneralSettings.Reset();
        GorevUi.Reset();
        Tally.Reset();
    }
}
