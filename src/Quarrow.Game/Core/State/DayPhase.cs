namespace Quarrow.Game.Core.State;

/// <summary>The phases of a day.</summary>
public enum DayPhase
{
    /// <summary>The night is over and the next day not yet counted. Every component sees this in exactly one frame.</summary>
    NextDayPending = 0,

    /// <summary>A day has begun and its clock has not moved yet.</summary>
    NewDay = 1,

    /// <summary>Daytime.</summary>
    Day = 2,

    /// <summary>Night: guests sleep.</summary>
    Night = 3,

    /// <summary>Evening: guests gather at the campfire.</summary>
    Evening = 100,
}
