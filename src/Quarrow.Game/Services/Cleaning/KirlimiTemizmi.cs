using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Visitors;

namespace Quarrow.Game.Services.Cleaning;

/// <summary>The dirt state of something that visitors use. A cleaner must be able to walk to within 3 of its object.</summary>
public sealed class KirlimiTemizmi : Component
{
    /// <summary>The dirt, shown while it is dirty.</summary>
    public required Node _pislik { get; init; }

    /// <summary>The uses it takes without turning dirty.</summary>
    public int MaxKullanimSayisi { get; init; } = 5;

    /// <summary>The uses since the last cleaning. Its owner adds one after each use.</summary>
    public int KullanimSayisi { get; set; }

    /// <summary>Whether it is dirty.</summary>
    public bool Kirlimi { get; private set; }

    /// <summary>The cleaner who is at work on it.</summary>
    public Temizlikci? _kimbakiyor { get; private set; }

    /// <summary>Whether it is being cleaned.</summary>
    public bool temizlikbasladi => _kimbakiyor is not null;

    /// <summary>The seconds of cleaning so far.</summary>
    public float timer { get; private set; }

    /// <summary>The label, if any, that its object carries only while it is clean.</summary>
    internal string? CleanTag { get; set; }

    internal void BeginCleaning(Temizlikci cleaner) => (_kimbakiyor, timer) = (cleaner, 0);

    /// <inheritdoc/>
    protected override void OnStart() => SetDirty(false);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (!Kirlimi && KullanimSayisi > MaxKullanimSayisi)
        {
            SetDirty(true);
            TemizlikMerkezi.AddToList(this);
        }

        if (_kimbakiyor is not { } cleaner)
        {
            return;
        }

        // Read anew each frame, so that a level bought meanwhile counts.
        if (timer > TemizlikMerkezi.Instance.TemizlikSuresi())
        {
            (_kimbakiyor, KullanimSayisi) = (null, 0);
            SetDirty(false);
            cleaner.Release();
            Tally.Count(Tally.Cleaning);
        }
        else
        {
            timer += Engine.DeltaTime;
        }
    }

    private void SetDirty(bool dirty)
    {
        Kirlimi = _pislik.Active = dirty;
        if (CleanTag is not null)
        {
            Node.Tag = dirty ? Tags.Untagged : CleanTag;
        }
    }
}
