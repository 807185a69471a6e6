/*
 * Builds an animal's body and animates it from its agent's velocity. AddTo hangs a trunk and four
 * legs on the animal and attaches the component to the trunk, so Node below is the trunk alone.
 * Update keeps the gait's phase and its smoothed strength, and BeforeDraw turns both into
 * rotations.
 */
using Quarrow.Content.Models.Life;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Swings an animal's legs in diagonal pairs, in step with the ground it covers. At rest it noses about.</summary>
internal sealed class Trotting(NavAgent agent, Node[] legs, float legLength) : Component
{
    private float stride;
    private float effort;

    public static void AddTo(Node animal, Beast beast, NavAgent agent)
    {
        // The corners run round the body, so legs 0 and 2 are diagonal and swing together, half a
        // cycle from 1 and 3.
        Vector3[] corners = [new(1, 1, 1), new(-1, 1, 1), new(-1, 1, -1), new(1, 1, -1)];
        Node[] legs = [.. corners.Select(corner => Part(beast.Leg, beast.Hip * corner))];
        Part(beast.Trunk, Vector3.UnitY * beast.Hip.Y).Add(new Trotting(agent, legs, beast.Hip.Y));

        Node Part(Mesh mesh, Vector3 place) => animal.Add(new Node { LocalPosition = place }).Attach(new Model(mesh)).Node;
    }

    protected override void Update()
    {
        float speed = agent.Velocity.Length();
        // A cycle takes Tau / 2.4, about 2.6 leg lengths of travel. Wrapping at Tau breaks neither
        // sine that reads the phase.
        stride = (stride + (speed * Engine.DeltaTime * 2.4f / legLength)) % MathF.Tau;
        effort = float.Lerp(effort, speed / agent.MaxSpeed, 8 * Engine.DeltaTime);
    }

    protected override void BeforeDraw()
    {
        for (int i = 0; i < legs.Length; i++)
        {
            legs[i].LocalRotation = Angles.Euler(MathF.Sin(stride + (i * MathF.PI)) * 36 * effort, 0, 0);
        }

        float nosing = (float)Math.Sin(Engine.Time * 1.3) * (1 - effort);
        Node.LocalRotation = Angles.Euler((MathF.Sin(stride * 2) * 2 * effort) + (Math.Max(0, nosing) * 12), nosing * 5, 0);
    }
}
