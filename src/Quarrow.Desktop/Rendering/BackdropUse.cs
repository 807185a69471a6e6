namespace Quarrow.Desktop.Rendering;

/// <summary>How a frame can start from the kept picture of what stands still.</summary>
internal enum BackdropUse
{
    /// <summary>It cannot: every still model is drawn.</summary>
    None,

    /// <summary>From a copy of it, as it shows the present outlook.</summary>
    Copied,

    /// <summary>From a copy, once it has been painted anew for the present outlook.</summary>
    Painted,

    /// <summary>From it as the eye sees it now, which has moved since it was painted; the still models fill in what it lacks.</summary>
    Carried,
}
