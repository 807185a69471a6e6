using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Platform.Particles;
using Quarrow.Platform.Physics;

namespace Quarrow.Game.Core.Economy;

/// <summary>Something that turns up on the sea at intervals, each time in a new place, and pays when it is tapped.</summary>
/// <param name="intervalSeconds">The time from its appearing, or its collection, until it appears again.</param>
public abstract class SeaPickup(float intervalSeconds) : Component
{
    /// <summary>Seconds since it last appeared or was collected.</summary>
    private float timer;

    /// <summary>The box that takes the taps.</summary>
    public required BoxCollider TapBox { get; init; }

    /// <summary>What is seen while it is out.</summary>
    public required Node Look { get; init; }

    /// <summary>Bursts when it is collected.</summary>
    public required ParticleEmitter Effect { get; init; }

    /// <summary>The area in which it appears.</summary>
    public required BoxCollider _bounds { get; init; }

    /// <summary>Whether it is out and can be collected.</summary>
    public bool hazir
    {
        get => Look.Active;
        private set => Look.Active = TapBox.Enabled = value;
    }

    /// <summary>Settles what it will pay.</summary>
    protected abstract void Fill();

    /// <summary>Pays that.</summary>
    protected abstract void Pay();

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        hazir = false;
        TapBox.Tapped += Collect;
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        if ((timer += Engine.DeltaTime) > intervalSeconds)
        {
            // Hidden first, so that it surfaces anew even if it was out.
            (timer, hazir) = (0, false);
            (Vector3 min, Vector3 max) = _bounds.WorldBounds;
            Node.Position = new Vector3(Engine.Random.Float(min.X, max.X), _bounds.WorldCentre.Y, Engine.Random.Float(min.Z, max.Z));
            Fill();
            hazir = true;
        }
    }

    private void Collect()
    {
        if (hazir && !GameManager.PageAcildi && !CameraHandler.flag)
        {
            (timer, hazir) = (0, false);
            Effect.Play();
            Pay();
        }
    }
}
