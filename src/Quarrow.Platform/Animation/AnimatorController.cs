namespace Quarrow.Platform.Animation;

/// <summary>A state machine that animators share.</summary>
/// <param name="RestPose">The value of each channel that a state leaves alone.</param>
/// <param name="States">The states by priority: the first whose condition holds plays, and with none the pose rests.</param>
public sealed record AnimatorController(float[] RestPose, IReadOnlyList<AnimationState> States);
