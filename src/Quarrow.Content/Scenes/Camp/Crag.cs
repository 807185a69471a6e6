namespace Quarrow.Content.Scenes.Camp;

/// <summary>A rock shaped like a cut-off cone, the same in every age. Its top is level and its front is kept clear.</summary>
public sealed record Crag(Place Place, float Radius, float TopRadius, float Height)
{
    /// <summary>The middle of the top.</summary>
    public Vector3 Summit => Place.Position + new Vector3(0, Height, 0);

    /// <summary>A point of the face, to within about half a unit: a share of the way up, at a bearing from the front.</summary>
    public Vector3 OnFace(float share, float yaw = 0) =>
        new Place(Place.Position, yaw).ToWorld(new Vector3(0, Height * share, float.Lerp(Radius, TopRadius, share)));
}
