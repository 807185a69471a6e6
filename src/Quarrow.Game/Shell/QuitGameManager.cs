using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Input;

namespace Quarrow.Game.Shell;

/// <summary>Asks whether to quit when the back key is pressed.</summary>
public sealed class QuitGameManager : Component
{
    /// <summary>The question.</summary>
    public required PopUp _closemenu { get; init; }

    /// <summary>Quits the game.</summary>
    public void YES()
    {
        if (_closemenu.IsOpen)
        {
            Engine.Device.Quit();
            NO();
        }
    }

    /// <summary>Takes the question away. A page under it stays open.</summary>
    public void NO() => _closemenu.CloseQuietly(_closemenu.CloseSeconds);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (Engine.Input.Keys.Contains(Key.Back))
        {
            _closemenu.Open();
        }
    }
}
