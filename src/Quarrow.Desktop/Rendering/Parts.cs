namespace Quarrow.Desktop.Rendering;

/// <summary>Which triangles of the still models to draw.</summary>
internal enum Parts
{
    All,

    /// <summary>Those that look the same for as long as the camera and the light rest.</summary>
    Rigid,

    /// <summary>Those that the wind moves.</summary>
    Swaying,
}
