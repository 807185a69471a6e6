using Quarrow.Platform.Animation;

namespace Quarrow.Tests.Platform.Animation;

public class AnimatorTests
{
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
        Assert.Equal(-1, After(0));
        Assert.Equal(4, After(0.1f), 0.01f);
        Assert.Equal(9, After(0.11f));

        animator.Speed = 3;
        animator.SetBool("sit", false);
        After(0);
        Assert.Equal(1.5f, After(0.5f), 0.01f);
    }

    [Fact]
    public void AStatePlayedByNameRunsToItsEndAndThenTheParametersChoose()
    {
        animator.Play("wave");
        animator.SetBool("sit", true);
        Assert.Equal(50, After(0.35f));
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

    private float After(float seconds)
    {
        Engine.Tick(seconds);
        Engine.PrepareToDraw();
        return shown;
    }
}
