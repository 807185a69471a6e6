using Quarrow.Platform.Ui;

namespace Quarrow.Content.Pages.Buildings;

/// <summary>A fountain of small icons that plays once and then removes its object.</summary>
internal sealed class Burst(float seconds) : Component
{
    private const float Gravity = 330;

    private readonly List<(Image Image, Vector2 Throw, float Spin)> sparks = [];
    private double bornAt;

    /// <summary>Makes an empty widget the source of a burst, and returns it.</summary>
    public static Widget From(Widget source, Icon[] icons, int count = 6, float seconds = 0.7f)
    {
        source.IgnoresPointer = true;
        Burst burst = source.Attach(new Burst(seconds));
        RandomSource dice = Engine.CosmeticRandom;
        for (int i = 0; i < count; i++)
        {
            // Spread evenly over the fan, so that no burst is lopsided.
            float across = ((i + dice.Float(0, 1)) / count * 2) - 1;
            Image image = source.Add(new Image(icons[i % icons.Length], 32) { Floats = true, Anchor = Anchor.Centre, Scale = 0 });
            burst.sparks.Add((image, new Vector2(across * 190, -dice.Float(250, 350)), across * 70));
        }

        return source;
    }

    protected override void OnCreate()
    {
        bornAt = Engine.Time;
        After(seconds, Node.Destroy);
    }

    protected override void BeforeDraw()
    {
        float share = Math.Min(1, (float)(Engine.Time - bornAt) / seconds);
        foreach ((Image image, Vector2 thrown, float spin) in sparks)
        {
            image.Offset = (thrown * share) + new Vector2(0, Gravity * share * share);
            image.Angle = spin * share;
            image.Scale = Math.Min(1, Math.Min(share * 7, (1 - share) * 3.5f));
        }
    }
}
