namespace Quarrow.Platform.Saving;

/// <summary>Something the player should know about their save.</summary>
/// <param name="Kind">What happened.</param>
/// <param name="Detail">The name of the file that was set aside, why a write failed, or where the log is.</param>
public sealed record SaveNotice(SaveNoticeKind Kind, string Detail = "");
