using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Tents;

namespace Quarrow.Game.Core.Visitors;

/// <summary>The tent finder, which arriving boats share.</summary>
public sealed class CadirSetleyici : Component
{
    /// <summary>The one in the camp.</summary>
    public static CadirSetleyici Instance => Engine.Stage.Running<CadirSetleyici>()[0];

    /// <summary>The free tents.</summary>
    public static IReadOnlyList<Node> Cadirlar => Engine.Stage.Tagged(Tags.FreeTent);

    /// <summary>Reserves a free tent, or returns null. It answers at once, so no two boats can get the same tent.</summary>
    public CadirGiris? CadirBulucu()
    {
        if (Cadirlar.Count == 0)
        {
            return null;
        }

        Node tent = Engine.Random.Pick(Cadirlar);
        tent.Tag = Tags.TakenTent;
        return tent.Get<CadirGiris>();
    }
}
