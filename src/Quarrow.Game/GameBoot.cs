using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Localisation;
using Quarrow.Game.Shell;

namespace Quarrow.Game;

/// <summary>Starts the game as a new process would, whatever ran before.</summary>
public static class GameBoot
{
    /// <summary>Boots the engine, resets every holder of static state and asks for the loading scene.</summary>
    public static void Start(PlatformServices services, ContentLibrary content)
    {
        Engine.Boot(services, content);
        Engine.Save.Defaults = FirstRunDefaults.Values;
        ResetStatics();
        Engine.Stage.Load(SceneNames.Loading);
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
        SoundManager.Reset();
        GuideManagerKamp.Reset();
        MenuGeneralSettings.Reset();
        GorevUi.Reset();
        Tally.Reset();
    }
}
