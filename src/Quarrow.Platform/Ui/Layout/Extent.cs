namespace Quarrow.Platform.Ui.Layout;

/// <summary>The room a widget asks for along one axis: what it can be squeezed to, and what it would like.</summary>
internal readonly record struct Extent(float Least, float Wanted)
{
    public static Extent operator +(Extent a, Extent b) => new(a.Least + b.Least, a.Wanted + b.Wanted);

    public static Extent operator +(Extent extent, float space) => new(extent.Least + space, extent.Wanted + space);

    public static Extent Max(Extent a, Extent b) => new(Math.Max(a.Least, b.Least), Math.Max(a.Wanted, b.Wanted));

    public Extent Clamp(float min, float max) => new(Math.Max(min, Math.Min(Least, max)), Math.Max(min, Math.Min(Wanted, max)));
}
