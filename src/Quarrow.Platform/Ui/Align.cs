namespace Quarrow.Platform.Ui;

/// <summary>Where something sits along one axis of the room it has.</summary>
public enum Align
{
    /// <summary>Takes all the room; what has a fixed or greatest size is centred in it.</summary>
    Stretch,

    /// <summary>At the left or the top.</summary>
    Start,

    /// <summary>In the middle.</summary>
    Centre,

    /// <summary>At the right or the bottom.</summary>
    End,
}
