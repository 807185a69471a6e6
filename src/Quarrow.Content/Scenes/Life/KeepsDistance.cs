using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Eases a pooled car into a gap of its lane, because the two streams of traffic know nothing of each other.</summary>
internal sealed class KeepsDistance(NavAgent agent) : Component
{
    private const float Gap = 14;

    protected override void Update() =>
        agent.MaxSpeed = CarCevresel.Speed + Math.Clamp(Crowding<CarCevresel>() + Crowding<BosAraba>(), -6, 6);

    private float Crowding<T>()
        where T : Component
    {
        IReadOnlyList<T> cars = Engine.Stage.Running<T>();
        float push = 0;
        for (int i = 0; i < cars.Count; i++)
        {
            Vector3 lead = Node.Position - cars[i].Node.Position;
            if (cars[i].Node != Node && MathF.Abs(lead.Z) < 1 && MathF.Abs(lead.X) < Gap)
            {
                push += MathF.CopySign(Gap, lead.X) - lead.X;
            }
        }

        return push;
    }
}
