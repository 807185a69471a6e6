/*
 * Assembles the node tree that the game opens with. Build returns a root holding the sound player,
 * the save notices and the page as siblings, so the first two do not depend on the page's life.
 * The start-up components sit on the page itself.
 */
using Quarrow.Content.Pages.Hud;
using Quarrow.Content.Pages.Start;
using Quarrow.Content.Pages.Theme;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Shell;
using Quarrow.Platform.Audio;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Scenes;

/// <summary>The first scene: the loading page, and the sound player and save notices that outlive it.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        TitleCard page = new();
        // Adds the label to the page as well as returning it, so LoadingStart receives labels that
        // are already in the tree.
        Label Footnote(Anchor corner) => page.Add(new Label(TextStyles.Small) { Anchor = corner, Margin = new Insets(20, 14) });
        page.Attach(new LoadingStart { VersionLabel = Footnote(Anchor.BottomLeft), playerid = Footnote(Anchor.BottomRight) });
        page.Attach(new AppServicesStart());
        return [SoundPlayer(), NoticeBanner.Build(), page];
    }

    private static Node SoundPlayer()
    {
        Node player = new("Sound");
        // The initialiser runs before the outer Attach, so all four sources are on the node before
        // their manager joins them.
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
