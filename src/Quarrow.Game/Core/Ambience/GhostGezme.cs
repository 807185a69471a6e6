using Quarrow.Platform.Navigation;

namespace Quarrow.Game.Core.Ambience;

/// <summary>A figure that is no guest and wanders about the plaza.</summary>
public sealed class GhostGezme : Component
{
    private const float Reach = 30;
    private const float CourseSeconds = 10;

    private float timer;

    /// <summary>What moves it.</summary>
    public required NavAgent _nav { get; init; }

    /// <inheritdoc/>
    protected override void OnStart() => ChooseCourse();

    /// <inheritdoc/>
    protected override void Update()
    {
        timer += Engine.DeltaTime;
        if (timer > CourseSeconds)
        {
            timer = 0;
            ChooseCourse();
        }
    }

    private void ChooseCourse() =>
        _nav.Destination = new Vector3(Engine.CosmeticRandom.Float(-Reach, Reach), 0, Engine.CosmeticRandom.Float(-Reach, Reach));
}
