namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>Lays out the spots of a ride's or the pier's queue.</summary>
public static class QueueLine
{
    /// <summary>Between the middles of two people in the queue, so that nobody stands in another, even round a corner.</summary>
    public const float Spacing = 2.4f;

    private const int Spots = 12;

    /// <summary>
    /// Twelve spots along a line of world X and Z that starts at the head, each facing the way ahead. They are spread evenly
    /// where the line is long enough, and otherwise placed <see cref="Spacing"/> apart, the last leg running on as far as needed.
    /// </summary>
    public static IReadOnlyList<Place> Along(params (float X, float Z)[] line)
    {
        Vector3[] corners = [.. line.Select(corner => Place.OnGround(corner.X, corner.Z).Position)];
        float length = corners.Zip(corners.Skip(1), Vector3.Distance).Sum();
        float step = Math.Max(Spacing, length / (Spots - 1)) / 8;
        List<Place> spots = [new Place(corners[0], Angles.YawOf(corners[0] - corners[1]))];
        (int leg, Vector3 at) = (0, corners[0]);
        while (spots.Count < Spots)
        {
            Vector3 to = corners[leg + 1];
            Vector3 ahead = Vector3.Normalize(to - corners[leg]);
            at += ahead * step;
            if (leg < corners.Length - 2 && Vector3.Dot(to - at, ahead) <= 0)
            {
                (leg, at) = (leg + 1, to);
            }

            if (Vector3.Distance(at, spots[^1].Position) >= Math.Max(Spacing, length / (Spots - 1)) - 0.01f)
            {
                spots.Add(new Place(at, Angles.YawOf(-ahead)));
            }
        }

        return spots;
    }
}
