using Quarrow.Platform.Input;

namespace Quarrow.Desktop.Input;

/// <summary>
/// The left button and the wheel. raylib keeps only their latest state, so by itself it loses a click that begins and
/// ends within one frame, as a tap on a trackpad does.
/// </summary>
internal interface IMouse
{
    /// <summary>Posts what they have done since the last call, given where the pointer is now.</summary>
    void Post(InputState input, Vector2 position);
}
