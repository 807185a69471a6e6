/*
 * Plays one long launch through the offers and gifts, taking a picture at each. A shot usually
 * opens by answering or accepting the pop-up that the one before left on screen, and waits on the
 * day's clock bring up what is due later, so shots cannot be reordered or dropped on their own.
 * The last two wait for a quiet daytime and move the camera close to their subject.
 */
using Quarrow.Game.Core.Economy;
using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;
using Quarrow.Game.Shell;
using Quarrow.Platform.Services;
using Quarrow.Platform.Ui;
using Quarrow.Playtest.Driving;
using Quarrow.Playtest.Saves;

namespace Quarrow.Playtest.Shots;

/// <summary>The offers and gifts, in the order in which a day brings them.</summary>
public static class RewardTours
{
    public static Tour Day => new(
        save =>
        {
            Presets.FirstTent(save);
            Presets.Tents(save, group: 1, count: 3, level: 60);
            save.SetInt(SaveKeys.Crystals, 100);
        },
        new("reward-offline", game =>
        {
            game.PlayUntilCamp();
            // The camp has to have run once before there is something to come back to; the restart
            // then stands for 4000 seconds away, with offline earnings on.
            game.Restart(secondsAway: 4000, earnsOffline: true);
            ((HeadlessDevice)Engine.Device).IsNetworkReachable = true;
            game.PlayUntil(() => GameManager.PageAcildi);
        }),
        new("reward-whale", game =>
        {
            game.AnswerPopUp();
            game.PlayUntil(() => GameManager.GunSaat > 95);
        }),
        new("reward-vip", game => game.TapWhale()),
        new("reward-speed", game => Swap(game, Offers(game)._speedsagicon)),
        new("reward-spin", game => Swap(game, Offers(game)._spinsagicon)),
        new("reward-earn", game =>
        {
            // Differs from Swap in that the spin offer is accepted, not just answered, before the
            // cash icon is clicked.
            game.Click(Offers(game).SpinOfferButton);
            game.AcceptOffer();
            game.ClickWhenShown(Offers(game)._cashsagicon);
        }),
        new("reward-icons", game =>
        {
            game.AcceptOffer();
            game.PlayUntil(() => GameManager.GunSaat > 170);
        }),
        new("reward-jet-skis", game => game.Click(Offers(game)._shipsagicon)),
        new("reward-sunrise", game => Swap(game, Offers(game)._sunsagicon)),
        new("reward-exchange", game =>
        {
            Swap(game, MainPageButtonsVb.Current!.ButtonOf(MainPage.Exchange));
            game.Play(1);
        }),
        new("reward-gift", game =>
        {
            game.AnswerPopUp();
            game.PlayUntil(() => game.One<OdulluGecisReklami>()._canvasOdullu.IsOpen);
        }),
        new("reward-whale-close", game => ZoomTo(game, game.One<VipMusteri>().Node)),
        new("reward-chest-close", game => ZoomTo(game, game.One<CashCollectDeniz>().Node)));

    /// <summary>
    /// Looked up at each use, because the shots are built before the game runs and the first of
    /// them restarts it.
    /// </summary>
    private static OfferIcons Offers(GameDriver game) => game.One<OfferIcons>();

    /// <summary>
    /// The caller's argument is evaluated before the open pop-up is answered, so the button must
    /// exist by then, though it need not be shown yet; the click waits for that.
    /// </summary>
    private static void Swap(GameDriver game, Widget nextButton)
    {
        game.AnswerPopUp();
        game.ClickWhenShown(nextButton);
    }

    private static void ZoomTo(GameDriver game, Node subject)
    {
        // Needs a clock strictly between 20 and 100 and no open page. Coming from a shot late in
        // the day, that means playing on into the next one.
        game.PlayUntil(() => !GameManager.PageAcildi && GameManager.GunSaat is > 20 and < 100);
        CameraHandler camera = game.One<CameraHandler>();
        // Switched off first, so that the handler does not move the camera away from the position
        // set below. Nothing here switches it on again, which is why the close-ups end the tour.
        camera.Enabled = false;
        camera.Node.Position = subject.Position + new Vector3(0, 80, 88);
    }
}
