namespace Quarrow.Platform.Ui;

/// <summary>How a widget arranges its children.</summary>
public enum Flow
{
    /// <summary>On top of one another, the last in front.</summary>
    Stack = -1,

    /// <summary>From left to right.</summary>
    Row = 0,

    /// <summary>From top to bottom.</summary>
    Column = 1,
}
