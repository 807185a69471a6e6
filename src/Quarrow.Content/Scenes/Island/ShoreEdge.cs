using Quarrow.Content.Models.Kit;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Island;

/// <summary>
/// What the land is made of where it meets the sea: runs of bare rock with sand between them, and how evenly the sand lies.
/// The waterline and every place stay where they are; only the edge changes.
/// </summary>
/// <param name="Rock">The colour of the bare rock at the water.</param>
public sealed record ShoreEdge(Colour Rock)
{
    /// <summary>About the share of the waterline that is bare rock rather than sand.</summary>
    public float Rocky { get; init; }

    /// <summary>About how long a run of rock or of sand is along the shore.</summary>
    public float Run { get; init; } = 18;

    /// <summary>How far inland the rock reaches from the waterline.</summary>
    public float Shelf { get; init; } = 3;

    /// <summary>How much the width of the sand varies from place to place: 0 is an even band.</summary>
    public float Ragged { get; init; }

    /// <summary>The width of the sand, as a share of the island's own.</summary>
    public float Sand { get; init; } = 1;

    /// <summary>How many boulders lie along the rocky runs, as a share of the places where one could.</summary>
    public float Boulders { get; init; }

    /// <summary>How much of the edge is rock here, from 0 to 1.</summary>
    public float RockAt(Vector2 point, int seed) => Rocky <= 0 ? 0
        : Ramp.Smooth(-0.1f, 0.1f, Noise.Layered(point.X / Run, point.Y / Run, seed + 40) - 0.7f + (1.4f * Rocky));

    /// <summary>The sand's width here, as a share of the island's own.</summary>
    public float SandAt(Vector2 point, int seed) =>
        Sand * Math.Max(0.15f, 1 + (Ragged * Noise.Layered(point.X / 6.5f, point.Y / 6.5f, seed + 41)) - (0.55f * RockAt(point, seed)));

    /// <summary>A colour of the ground, turned to rock where the rock runs down to the sea.</summary>
    public Colour Over(Colour ground, Vector2 point, float inland, int seed)
    {
        float rock = RockAt(point, seed);
        if (rock <= 0)
        {
            return ground;
        }

        float reach = Shelf * (0.75f + (0.35f * Noise.Smooth(point.X / 3, point.Y / 3, seed + 42)));
        float strata = Noise.Smooth(point.X / 2.2f, point.Y / 2.2f, seed + 43);
        Colour stone = Rock.Shade(0.92f + (0.12f * strata)).Shade(float.Lerp(0.8f, 1, Ramp.Linear(-0.5f, 1.2f, inland)));
        return ground.Mix(stone, rock * Ramp.Smooth(reach + 0.4f, reach - 0.4f, inland));
    }
}
