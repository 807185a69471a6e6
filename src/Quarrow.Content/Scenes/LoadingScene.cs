using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Audio;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Scenes;

/// <summary>The first scene: the loading page and the sound player.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        Label version = new();
        Label playerId = new();
        return new Node { SoundPlayer(), version, playerId, new Node("Start-up") { new LoadingStart { VersionLabel = version, playerid = playerId } } };
    }

    private static Node SoundPlayer()
    {
        Node player = new("Sound");
        player.Attach(new SoundManager
        {
            efxSource = player.Attach(new AudioSource { Volume = 0.8f }),
            CashSource = player.Attach(new AudioSource { Volume = 0.5f }),
            musicSource = player.Attach(new AudioSource { Volume = 0.5f, Loops = true }),
            AmbianceSource = player.Attach(new AudioSource { Loops = true }),
        });
        return player;
    }
}
