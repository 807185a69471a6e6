using Quarrow.Game.Core.State;

namespace Quarrow.Game.Core.Visitors;

// The stroll: a walk to somewhere near a sight, and ten seconds of photos.
public sealed partial class insan
{
    private const float PhotoSeconds = 10;
    private const int StrollGrid = 4;

    /// <summary>The point it strolls to.</summary>
    private Vector3 _gezmeortasi;

    /// <summary>The seconds it has been taking photos.</summary>
    private float geziyorumtimer;

    /// <summary>Whether it stands and takes photos.</summary>
    public bool fotocekiyorum { get; private set; }

    private void BeginStroll()
    {
        Vector3 sight = Engine.Random.Pick(Engine.Stage.Tagged(Tags.PhotoPoint)).Position;
        (int a, int b) = (Engine.Random.Int(-6, 6), Engine.Random.Int(-6, 6));
        _gezmeortasi = new Vector3(sight.X + (StrollGrid * a), 0.3f, sight.Z + (StrollGrid * b));
        WalkTo(_gezmeortasi);
        iseBasladim = true;
    }

    private void StrollStep()
    {
        if (Trip != DestinationKind.Stroll)
        {
            return;
        }

        if (fotocekiyorum)
        {
            geziyorumtimer += Engine.DeltaTime;
        }
        else if (HasComeNear(_gezmeortasi))
        {
            (fotocekiyorum, _nav.Enabled) = (true, false);
            telefon.Show();
            _myanim.SetInt(FigureMotion.Photo, Engine.CosmeticRandom.Int(1, 3));
        }

        if (geziyorumtimer > PhotoSeconds || GameManager.GeceGunduz == DayPhase.Night)
        {
            FindNewLocation();

            // The stuck guard watches the trip that follows a stroll.
            Mesgul = false;
        }
    }

    private void EndStroll()
    {
        (fotocekiyorum, geziyorumtimer) = (false, 0);
        telefon.Hide();
        _myanim.SetInt(FigureMotion.Photo, 0);
    }
}
