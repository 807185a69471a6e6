namespace Quarrow.Platform.Scenes;

/// <summary>The steps that the stage runs over all components, each named after its method.</summary>
internal enum RepeatingStep
{
    Update,
    PhysicsStep,
    AfterUpdate,
    BeforeDraw,
    OnQuit,
}
