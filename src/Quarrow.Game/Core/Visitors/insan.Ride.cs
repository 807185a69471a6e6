namespace Quarrow.Game.Core.Visitors;

// Being carried by a ride, the diving board or a hammock.
public sealed partial class insan
{
    /// <summary>Leaps onto an anchor, which carries it from then on.</summary>
    public void Mount(Node anchor)
    {
        HopAndTurn();
        _nav.Enabled = false;
        Node.SetParent(anchor);
        (Node.LocalPosition, Node.LocalRotation, _vucut.LocalRotation) = (Vector3.Zero, Quaternion.Identity, Quaternion.Identity);
        _golge.Hide();
    }

    /// <summary>Leaps off its anchor and stands upright on a place.</summary>
    public void Dismount(Node place)
    {
        HopAndTurn();
        StandOn(place);
    }

    // The figure turns in the air to face its new way.
    private void HopAndTurn()
    {
        HopFrom(Node.Position);
        hopStartYaw = Node.Yaw;
    }

    private void StandOn(Node place)
    {
        Node.SetParent(null);
        (Node.Position, Node.Rotation, Node.LocalScale) = (place.Position, place.Rotation, Vector3.One);
        _nav.Enabled = true;
    }
}
