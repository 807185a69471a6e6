namespace Quarrow.Content.Pages.Theme;

/// <summary>A look that eases toward its goal from one drawn frame to the next, and costs nothing when nothing is drawn.</summary>
internal sealed class Follower
{
    private const float Rate = 24;

    private double drawnAt = double.NegativeInfinity;
    private float value;

    public float Toward(float goal)
    {
        value = float.Lerp(goal, value, (float)Math.Exp((drawnAt - Engine.Time) * Rate));
        drawnAt = Engine.Time;
        return value = Math.Abs(value - goal) < 0.002f ? goal : value;
    }
}
