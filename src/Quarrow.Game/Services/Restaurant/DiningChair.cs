using Quarrow.Game.Core.State;

namespace Quarrow.Game.Services.Restaurant;

/// <summary>A chair at a restaurant table, facing the way its diner sits. It is within 2.2 of open ground.</summary>
public sealed class DiningChair : Component
{
    /// <summary>The meal on the table, shown while somebody eats.</summary>
    public required Node Meal { get; init; }

    /// <summary>Whether a diner has claimed it.</summary>
    public bool IsTaken => Node.Tag != Tags.FreeChair;

    /// <summary>Claims the first free chair, if there is one.</summary>
    internal static DiningChair? Claim()
    {
        if (Engine.Stage.Tagged(Tags.FreeChair) is not [Node free, ..])
        {
            return null;
        }

        free.Tag = Tags.Untagged;
        return free.Get<DiningChair>();
    }

    /// <summary>Clears the meal away and offers the chair again.</summary>
    internal void Vacate() => (Meal.Active, Node.Tag) = (false, Tags.FreeChair);

    /// <inheritdoc/>
    protected override void OnCreate() => Vacate();
}
