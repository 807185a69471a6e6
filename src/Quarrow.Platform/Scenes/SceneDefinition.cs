namespace Quarrow.Platform.Scenes;

/// <summary>How a scene is made.</summary>
/// <param name="Build">Makes the scene's dormant tree, on the frame's thread.</param>
/// <param name="Prepare">
/// Fills the caches of slow assets that <paramref name="Build"/> would otherwise wait for. It may run on any thread,
/// several times or never, and must not touch the engine.
/// </param>
public sealed record SceneDefinition(Func<Node> Build, Action Prepare);
