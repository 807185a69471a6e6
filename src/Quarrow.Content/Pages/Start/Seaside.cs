/*
 * Builds the picture once from a list of layers, an image with a size and a motion apiece, then
 * poses them again and again from the clock. The constructor adds them back to front through
 * Layer, with helpers for the repeated kinds. Arrange, handed to EachPicture, asks each motion for
 * a Pose in picture units and scales it to the screen.
 */
using Quarrow.Content.Behaviours;
using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Start;

/// <summary>
/// The moving seaside picture, which covers the screen whatever its shape. Every motion is a function of the play time
/// alone, so the picture carries on unbroken from one scene to the next.
/// </summary>
public sealed class Seaside : Widget
{
    private static readonly Vector2 Whole = new(SeasideArt.Width, SeasideArt.Height);

    private readonly List<(Image Image, float Size, Func<float, Pose> Motion)> layers = [];

    public Seaside(bool withIsland = true)
    {
        Floats = true;
        Layer(SeasideArt.Backdrop, 1, _ => new Pose(960, 360));
        Cloud(470, 120, 0.9f, 7);
        Cloud(1420, 90, 0.62f, 5);
        Cloud(760, 300, 0.45f, 3);
        Cloud(60, 210, 0.62f, 5);
        Cloud(1700, 215, 0.9f, 7);
        Gull(1290, 232, 0.9f, 0);
        Gull(1350, 200, 0.6f, 1.3f);
        Gull(570, 270, 0.6f, 2.4f);
        for (int i = 0; i < 14; i++)
        {
            // Scatters the ripples without a random source: x steps by 139 and y wraps within 450
            // to 689, so i = 3 lands at 477, 501.
            Ripple(60 + (i * 139), 450 + (i * 97 % 240), i * 1.7f);
        }

        if (withIsland)
        {
            Island();
        }

        Attach(new EachPicture(Arrange));
    }

    private void Island()
    {
        Layer(SeasideArt.Surf, 1, t => new Pose(960, 545, Scale: 1.02f + (0.015f * MathF.Sin(t * 1.3f))));
        Layer(IslandArt.Island, 1, _ => new Pose(960, 440));
        Layer(SeasideArt.Flame, 1, t => new Pose(1012, 533, 5 * MathF.Sin(t * 9), 1 + (0.07f * MathF.Sin(t * 13))));
        Layer(SeasideArt.RowingBoat, 0.9f, t =>
            new Pose(580 + (14 * MathF.Sin(t / 2)), 585 + (3 * MathF.Sin(t * 2)), 3 * MathF.Cos(t * 2)));
    }

    private void Layer(Icon icon, float size, Func<float, Pose> motion) =>
        layers.Add((Add(new Image(icon) { Floats = true, Anchor = Platform.Ui.Anchor.Centre }), size, motion));

    /// <summary>
    /// The path runs from -150 to 2070, so a cloud wraps only while out of sight: the widest is 216
    /// across, 108 either side of its middle.
    /// </summary>
    private void Cloud(float x, float y, float size, float speed) => Layer(SeasideArt.Cloud, size, t =>
        new Pose(((x + 150 + (t * speed)) % (Whole.X + 300)) - 150, y, MathF.Sin(t / 3), Opacity: 0.9f));

    private void Gull(float x, float y, float size, float phase) => Layer(SeasideArt.Gull, size, t =>
        new Pose(x + (24 * MathF.Sin((t * 0.6f) + phase)), y + (7 * MathF.Sin((t * 1.5f) + phase)), 10 * MathF.Cos((t * 1.5f) + phase)));

    private void Ripple(float x, float y, float phase) => Layer(SeasideArt.Ripple, y < 540 ? 0.55f : 0.9f, t =>
    {
        (float sin, float cos) = MathF.SinCos((t * 0.9f) + phase);
        // Brightest while drifting right through the middle and faintest on the way back, with
        // opacity between 0.1 and 1.
        return new Pose(x + (12 * sin), y, Scale: 0.95f + (0.04f * cos), Opacity: 0.55f + (0.45f * cos));
    });

    private void Arrange()
    {
        Vector2 needed = Engine.Device.ScreenSize / Canvas.Density / Whole;
        // The larger ratio covers the screen and lets the other side overhang: a 1920 by 1080
        // layout needs 1 and 1.5, so zoom is 1.5.
        float zoom = Math.Max(needed.X, needed.Y);
        foreach ((Image image, float size, Func<float, Pose> motion) in layers)
        {
            Pose pose = motion((float)Engine.Time);
            (image.Width, image.Height) = (image.Icon!.Width * size * zoom, image.Icon.Height * size * zoom);
            // Images are anchored at the centre, so offsets are measured from the picture's
            // middle: a pose at 960, 360 gives none.
            image.Offset = (new Vector2(pose.X, pose.Y) - (Whole / 2)) * zoom;
            (image.Angle, image.Scale, image.Opacity) = (pose.Angle, pose.Scale, pose.Opacity);
        }
    }

    /// <summary>Where the middle of a layer is in the whole picture, and how it shows.</summary>
    private readonly record struct Pose(float X, float Y, float Angle = 0, float Scale = 1, float Opacity = 1);
}
