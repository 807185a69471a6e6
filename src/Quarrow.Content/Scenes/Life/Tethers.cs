/*
 * Hangs light bodies on anchors by a joint and draws a line between the two. The three public
 * methods differ in anchor, offset, spring and wind, and all end in Tie, which does the assembly.
 */
using Quarrow.Content.Models.Kit;
using Quarrow.Content.Models.Life;
using Quarrow.Content.Scenes.Camp;
using Quarrow.Content.Scenes.Island;
using Quarrow.Game.Core.Ambience;
using Quarrow.Platform.Physics;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Scenes.Life;

/// <summary>Things on strings: kites, balloons and a swing.</summary>
internal static class Tethers
{
    /// <summary>
    /// A negative spring marks things that float; Tie also reads the sign to choose a thin string
    /// over a thick rope.
    /// </summary>
    private const float Lift = -0.1f;

    public static void AddKites(Node life, Palette palette)
    {
        // Stakes west of zero fly the accent colour, the others the trim.
        foreach (Place stake in Grounds.KiteStakes)
        {
            Model kite = new(Drifters.Kite(stake.Position.X < 0 ? palette.Accent : palette.Trim, Palette.Cream));
            Tie(life, life.Add(stake.ToNode("Stake")), new Vector3(4, 13, 0), kite, Lift, damper: 5, new Vector3(0.45f, 0, 0.3f));
        }
    }

    public static void AddBalloons(Node life, Node hand)
    {
        Mesh balloon = Drifters.Balloon();
        for (int i = 0; i < 4; i++)
        {
            // Each balloon gets its own quarter of the circle, and heights climb from 3.6 to 4.65
            // in steps of 0.35, which keeps the four apart. The wind pushes each one outwards the
            // same way.
            Vector3 aside = Vector3.Transform(Vector3.UnitX, Angles.Euler(0, i * 90, 0));
            Model model = new(balloon) { Tint = Palette.Brights[i] };
            Tie(life, hand, aside + new Vector3(0, 3.6f + (i * 0.35f), 0), model, Lift * 2, damper: 5, aside * 0.4f);
        }
    }

    public static void AddSwing(Node life)
    {
        Node bough = life.Add(new Node("Bough") { LocalPosition = Grounds.SwingBough });
        Tie(life, bough, new Vector3(1.6f, -3, 0), new Model(Drifters.Tyre()), spring: 0.03f, damper: 0.1f, new Vector3(0.02f, 0, 0));
    }

    /// <summary>
    /// The bob is a child of life and not of its anchor, so a moving hand pulls it through the
    /// joint instead of carrying it rigidly. The anchor needs its final position first, since the
    /// bob's place is worked out from it once.
    /// </summary>
    private static void Tie(Node life, Node anchor, Vector3 offset, Model model, float spring, float damper, Vector3 wind)
    {
        // Gravity is off, so the spring and the wind do the moving.
        Body body = new() { Falls = false };
        Line line = new() { Colour = Palette.Rope, Width = spring > 0 ? 0.16f : 0.05f };
        Node bob = life.Add(new Node("Tethered") { model, body, line });
        bob.Position = anchor.Position + offset;
        bob.Add(new Windblown(body, anchor, wind));
        bob.Add(new DistanceJoint3D(body, anchor) { Spring = spring, Damper = damper });
        bob.Add(new FrictionJoint3D(body) { Friction = 0.002f });
        bob.Add(new LineRendererTwo(line) { b1 = anchor, b2 = bob });
    }
}
