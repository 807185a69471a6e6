/*
 * Drives animators through the engine and checks the number each one writes as its pose: how
 * states are chosen, blended, played by name, paused and restarted, and when a small distant
 * figure may go on showing an older pose. The states of the shared controller write telling
 * numbers, so the value shown gives away the state behind it. A pose callback stores that number,
 * and the helpers tick the engine, prepare a picture and only then read it back.
 */
using Quarrow.Platform.Animation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Tests.Platform.Animation;

public class AnimatorTests
{
    /// <summary>
    /// The order of the list is the priority: with both conditions true, sit wins over clock. While
    /// no state holds, the pose is the -1 given first.
    /// </summary>
    private static readonly AnimatorController Controller = new([-1],
    [
        new("wave", (_, pose) => pose[0] = 50) { Length = 0.4f, Fade = 0 },
        new("sit", (_, pose) => pose[0] = 9) { When = animator => animator.GetBool("sit"), Fade = 0.2f },
        new("clock", (time, pose) => pose[0] = time) { When = animator => animator.GetInt("mode") == 2, Fade = 0 },
    ]);

    private readonly Animator animator;
    private float shown;

    public AnimatorTests()
    {
        Engine.Boot(new PlatformServices(), new ContentLibrary());
        animator = Engine.Stage.Scene.Add(new Node()).Attach(new Animator(Controller, pose => shown = pose[0]));
    }

    [Fact]
    public void TheFirstStateThatHoldsPlaysAndBlendsInEvenWhilePaused()
    {
        Assert.Equal(-1, After(0.1f));
        animator.Speed = 0;
        animator.SetInt("mode", 2);
        animator.SetBool("sit", true);
        // Sit begins its fade of 0.2 s here, so nothing of it shows yet. At 0.1 s the pose is half
        // way, (-1 + 9) / 2 = 4, and at 0.21 s it is 9, although a speed of 0 stops the state's
        // own time.
        Assert.Equal(-1, After(0));
        Assert.Equal(4, After(0.1f), 0.01f);
        Assert.Equal(9, After(0.11f));

        animator.Speed = 3;
        animator.SetBool("sit", false);
        After(0);
        // Clock took over without a fade in the empty tick before, so 0.5 s at speed 3 shows 1.5.
        Assert.Equal(1.5f, After(0.5f), 0.01f);
    }

    [Fact]
    public void AStatePlayedByNameRunsToItsEndAndThenTheParametersChoose()
    {
        animator.Play("wave");
        animator.SetBool("sit", true);
        Assert.Equal(50, After(0.35f));
        // The two ticks make 0.75 s, which is 0.35 s past the wave's end and longer than sit's
        // fade, so no trace of the 50 may remain.
        Assert.Equal(9, After(0.4f));
        Assert.Throws<ArgumentException>(() => animator.Play("juggle"));
    }

    [Fact]
    public void SwitchingOffFreezesThePoseWhileHidingStartsItAfresh()
    {
        animator.SetInt("mode", 2);
        After(0);
        After(0.3f);
        animator.Enabled = false;
        Assert.Equal(0.3f, After(0.5f), 0.01f);
        animator.Enabled = true;
        Assert.Equal(0.4f, After(0.1f), 0.01f);

        animator.Node.Hide();
        animator.Node.Show();
        Assert.Equal(0, After(0));
    }

    [Fact]
    public void ASmallFigureKeepsItsPoseForEveryOtherPictureAtMostAndShowsAChangeAtOnce()
    {
        Engine.Stage.Scene.Add(new Node()).Attach(new Camera());
        var (near, far, held) = (Clock(50), Clock(2000), Clock(2000, mayKeep: false));
        var kept = new List<bool>();
        for (int picture = 0; picture < 12; picture++)
        {
            Engine.Tick(1f / 30);
            Engine.PrepareToDraw();
            float now = near.Animator.StateTime;
            Assert.Equal((now, now), (near.Shown, held.Shown));
            kept.Add(far.Shown != now);
            // A kept pose is the one from the picture before, so it lags by one tick of 1/30 s.
            // The near and held figures may not lag at all.
            Assert.Equal(now - (kept[^1] ? 1f / 30 : 0), far.Shown, 0.0001f);
        }

        Assert.InRange(kept.Count(keeps => keeps), 5, 6);
        Assert.DoesNotContain(true, kept.Zip(kept.Skip(1), (one, next) => one && next));

        // A state played on a picture that would keep the pose, and a restart, show at once; so do slow pictures.
        if (TickOnce(1f / 30, far) != far.Animator.StateTime)
        {
            // Whichever way the first tick went, the last picture now shows a fresh pose, so the
            // next one would keep it.
            TickOnce(1f / 30, far);
        }

        far.Animator.Play("wave");
        Assert.Equal(50, TickOnce(1f / 30, far));
        far.Animator.Node.Hide();
        far.Animator.Node.Show();
        for (int picture = 0; picture < 4; picture++)
        {
            float shown = TickOnce(0.1f, far);
            // Wave writes 50, so this equality also shows that hiding ended the played state and
            // that clock runs again.
            Assert.Equal(far.Animator.StateTime, shown);
        }
    }

    [Fact]
    public void AParameterThatLeavesTheStateAsItIsStillReachesTheRigOfASmallFigureAtOnce()
    {
        // A rig may read parameters itself, as a figure does when it climbs or floats, so a change to one poses afresh.
        Engine.Stage.Scene.Add(new Node()).Attach(new Camera());
        int seen = 0;
        Animator far = null!;
        far = Engine.Stage.Scene.Add(new Node { LocalPosition = new Vector3(0, 0, 2000) })
            .Attach(new Animator(Controller, _ => seen = far.GetInt("lid")) { Height = 4 });
        far.SetInt("mode", 2);
        for (int picture = 1; picture <= 6; picture++)
        {
            far.SetInt("lid", picture);
            Engine.Tick(1f / 30);
            Engine.PrepareToDraw();
            Assert.Equal(picture, seen);
        }
    }

    [Fact]
    public void ParametersKeepTheirValuesHoweverManyAreSetAndClearedInAnyOrder()
    {
        // More than fit in the animator's own room, set, changed and cleared at the front, middle and back.
        string[] names = [.. Enumerable.Range(0, 9).Select(index => $"flag{index}")];
        int[] expected = new int[names.Length];
        (int Name, int Value)[] steps =
        [
            (0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (6, 7), (7, 8), (8, 9),
            (3, 0), (0, 0), (8, 0), (4, 40), (2, 0), (0, 10), (5, 0), (3, 30), (8, 80), (1, 0), (6, 0), (7, 0), (2, 20),
        ];
        foreach ((int name, int value) in steps)
        {
            animator.SetInt(names[name], value);
            expected[name] = value;
            // A parameter that is unset or set to 0 reads as 0. Comparing the whole list after
            // each step catches a neighbour that was lost or mixed up by the change.
            Assert.Equal(expected, names.Select(animator.GetInt));
        }

        // Flags and numbers share their values: flag3 ended at 30 and reads as true, flag1 at 0
        // and reads as false.
        Assert.True(animator.GetBool("flag3"));
        Assert.False(animator.GetBool("flag1"));
    }

    private static float TickOnce(float seconds, ShownPose shown)
    {
        Engine.Tick(seconds);
        Engine.PrepareToDraw();
        return shown.Shown;
    }

    private static ShownPose Clock(float distance, bool mayKeep = true)
    {
        ShownPose shown = new();
        shown.Animator = Engine.Stage.Scene.Add(new Node { LocalPosition = new Vector3(0, 0, distance) })
            .Attach(new Animator(Controller, pose => shown.Shown = pose[0]) { Height = 4, MayKeepPose = () => mayKeep });
        shown.Animator.SetInt("mode", 2);
        return shown;
    }

    private float After(float seconds)
    {
        Engine.Tick(seconds);
        Engine.PrepareToDraw();
        return shown;
    }

    private sealed class ShownPose
    {
        public Animator Animator { get; set; } = null!;

        public float Shown { get; set; }
    }
}
