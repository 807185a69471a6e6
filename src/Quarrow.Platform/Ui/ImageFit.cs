namespace Quarrow.Platform.Ui;

/// <summary>How a picture meets a box of another shape.</summary>
public enum ImageFit
{
    /// <summary>As large as fits inside, in its own shape.</summary>
    Contain,

    /// <summary>In its own shape, large enough to leave nothing of the box bare.</summary>
    Cover,

    /// <summary>In the shape of the box.</summary>
    Stretch,
}
