using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Core.Ambience;

/// <summary>A sea animal that roams round the island. A dolphin swims unseen at first.</summary>
public sealed class YunusGezgin : Component
{
    private const int Reach = 150;
    private const float CourseSeconds = 10;

    /// <summary>Seconds that it has swum unseen.</summary>
    private float timer;

    /// <summary>Seconds towards its next change of course.</summary>
    private float gotimer;

    /// <summary>The seconds until it surfaces.</summary>
    private int max;

    /// <summary>What moves it.</summary>
    public required NavAgent _nav { get; init; }

    /// <summary>What is seen of it.</summary>
    public required Node Figure { get; init; }

    /// <summary>Whether it is a dolphin.</summary>
    public bool yunus { get; init; }

    /// <summary>Whether it has surfaced.</summary>
    public bool acik { get; private set; }

    /// <inheritdoc/>
    protected override void OnStart()
    {
        Figure.Active = !yunus;
        _nav.MaxSpeed = yunus ? 10 : 4;
        max = Engine.CosmeticRandom.Int(1, 60);
        ChooseCourse();
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        gotimer += Engine.DeltaTime;
        timer += acik ? 0 : Engine.DeltaTime;
        if (_nav.ReachedEndOfPath)
        {
            ChooseCourse();
        }
        else if (acik && gotimer > CourseSeconds)
        {
            gotimer = 0;
            ChooseCourse();
        }

        if (timer > max)
        {
            (acik, timer) = (true, 0);
            Figure.Show();
        }
    }

    private void ChooseCourse() =>
        _nav.Destination = new Vector3(Engine.CosmeticRandom.Int(-Reach, Reach), -0.5f, Engine.CosmeticRandom.Int(-Reach, Reach));
}
