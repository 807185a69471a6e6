namespace Quarrow.Desktop.Rendering;

/// <summary>Which triangles of the still models to draw.</summary>
internal enum Parts
{
    /// <summary>Every one, for a pass that reads no more than where the corners are.</summary>
    All,

    /// <summary>Those that look the same for as long as the camera and the light rest.</summary>
    Rigid,

    /// <summary>Those that the wind moves and that have corners of their own.</summary>
    Swaying,

    /// <summary>Those that the wind moves and that share their corners, for the faceted surface.</summary>
    Faceted,

    /// <summary>The rigid and the swaying, but not the faceted.</summary>
    Unfaceted,
}
