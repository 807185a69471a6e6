namespace Quarrow.Content.Scenes.Camp.Stations;

/// <summary>Lays out the spots of a ride's or the pier's queue.</summary>
public static class QueueLine
{
    private const int Spots = 12;

    /// <summary>Twelve spots spread evenly along a line of world X and Z that starts at the head. Each faces the way ahead.</summary>
    public static IReadOnlyList<Place> Along(params (float X, float Z)[] line)
    {
        Vector3[] corners = [.. line.Select(corner => Place.OnGround(corner.X, corner.Z).Position)];
        float[] lengths = [.. corners.Zip(corners.Skip(1), Vector3.Distance)];
        return [.. Enumerable.Range(0, Spots).Select(spot => At(lengths.Sum() * spot / (Spots - 1)))];

        Place At(float distance)
        {
            int leg = 0;
            while (leg < lengths.Length - 1 && distance > lengths[leg])
            {
                distance -= lengths[leg++];
            }

            (Vector3 from, Vector3 to) = (corners[leg], corners[leg + 1]);
            return new Place(Vector3.Lerp(from, to, distance / lengths[leg]), Angles.YawOf(from - to));
        }
    }
}
