using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Visitors;

/// <summary>The boat spawner: at an interval set by advertising it sends a boat, if there is a free tent and a desk.</summary>
public sealed class ParkYeriController : Component
{
    private const float FirstInterval = 7;
    private const float FirstBoatSeconds = 3;

    /// <summary>The seconds since the last attempt.</summary>
    private float timer;

    /// <summary>The boats' spawn points. The first is not used.</summary>
    public required IReadOnlyList<Node> _arabaspawnnoktasi { get; init; }

    /// <summary>The points to which boats restored from the save leave. The first is not used.</summary>
    public required IReadOnlyList<Node> SpawnveCikis { get; init; }

    /// <summary>The current interval, in seconds.</summary>
    public float insantimercalc { get; private set; } = FirstInterval;

    /// <summary>The one in the camp.</summary>
    public static ParkYeriController Instance => Engine.Stage.Running<ParkYeriController>()[0];

    /// <summary>The longest interval that the present advertising allows.</summary>
    private static float insangelmerandom =>
        Math.Clamp((0.6f * GameManager.ReklamYuzdesi) - (0.3f * GameManager.PermanentAdvertising), 2, 60);

    /// <summary>Any point of a list but the first.</summary>
    internal static Node DrawPoint(IReadOnlyList<Node> points) => points[Engine.Random.Int(1, points.Count)];

    /// <inheritdoc/>
    protected override void OnStart() => timer = GameManager.TutorialDone ? FirstInterval - FirstBoatSeconds : 0;

    /// <inheritdoc/>
    protected override void Update()
    {
        timer += Engine.DeltaTime;
        if (timer <= insantimercalc + 0.2f || !GameManager.TutorialDone)
        {
            return;
        }

        timer = 0;
        if (CadirSetleyici.Cadirlar.Count > 0 && GameManager.KasaSayisi > 0)
        {
            SendBoat(DrawPoint(_arabaspawnnoktasi));
            insantimercalc = Math.Clamp(Engine.Random.Float(insangelmerandom / 3, insangelmerandom), 1, 90);
        }
    }

    private void SendBoat(Node spawnPoint) => After(0.1f, () => Arabam.LaunchBoat(spawnPoint));
}
