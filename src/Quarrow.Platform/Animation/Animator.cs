using System.Runtime.CompilerServices;
using Quarrow.Platform.Rendering;

namespace Quarrow.Platform.Animation;

/// <summary>
/// Plays the state that its parameters select and blends between states. Poses are worked out only for a frame that
/// is drawn, so no rule may depend on one. Showing the object again starts the state afresh.
/// </summary>
/// <param name="controller">The state machine.</param>
/// <param name="rig">Applies a pose.</param>
public sealed class Animator(AnimatorController controller, Rig rig) : Component
{
    private const float RestFade = 0.15f;

    // Below this height on screen a limb moves a pixel or two between pictures, so a pose may stand for two of them, as long
    // as it is never older than this.
    private const float SmallPixels = 24;
    private const float LongestHeldSeconds = 1f / 28;

    // Where the main camera stands for the picture being prepared, looked up once for all animators.
    private static (long Picture, Vector3 Position, Vector3 Forward, float FocalLength) view = (-1, default, default, 0);

    // Only those that are not 0, which are so few that looking through them beats hashing a name. The first few lie in the
    // animator itself, so that reading a flag in each picture needs no other object from memory.
    private Parameters parameters;
    private (string Name, int Value)[] moreParameters = [];
    private int parameterCount;

    // Made with the animator, so that they lie beside it in memory, which a crowd's posing reads in every picture.
    private float[] pose = new float[controller.RestPose.Length];
    private float[] fadeFrom = new float[controller.RestPose.Length];
    private float secondsInState;
    private bool hasPose;
    private bool fading;
    private bool playingByName;
    private bool mustChoose = true;

    // The picture and the time of the last pose, and whether a new state, a changed parameter or a restart has come since.
    private long posedPicture = -1;
    private double posedTime;
    private bool changedSincePose = true;

    /// <summary>The state machine. Parameters keep their values when it is replaced.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            field = value;
            Restart();
        }
    } = controller;

    /// <summary>The playback rate.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// How tall what it moves stands. With a height, a pose that shows small on screen may be kept for every other picture,
    /// where nobody can tell; 0 poses every picture.
    /// </summary>
    public float Height { get; init; }

    /// <summary>Whether the rig's last pose still fits what it moves; asked before one is kept. Null always allows it.</summary>
    public Func<bool>? MayKeepPose { get; init; }

    /// <summary>The state playing, or null at rest.</summary>
    public AnimationState? State { get; private set; }

    /// <summary>Seconds of playback since the state began.</summary>
    public float StateTime { get; private set; }

    /// <summary>A bool parameter; false until set.</summary>
    public bool GetBool(string name) => GetInt(name) != 0;

    /// <summary>Sets a bool parameter.</summary>
    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    /// <summary>An int parameter; 0 until set.</summary>
    public int GetInt(string name) => IndexOf(name) is >= 0 and int index ? Parameter(index).Value : 0;

    /// <summary>Sets an int parameter.</summary>
    public void SetInt(string name, int value)
    {
        int index = IndexOf(name);
        if ((index >= 0 ? Parameter(index).Value : 0) == value)
        {
            return;
        }

        // The rig may read a parameter itself, so a pose kept from before the change would no longer fit.
        (mustChoose, changedSincePose) = (true, true);
        if (index >= 0)
        {
            for (parameterCount--; index < parameterCount; index++)
            {
                Parameter(index) = Parameter(index + 1);
            }

            Parameter(parameterCount) = default;
        }

        if (value != 0)
        {
            if (parameterCount - Parameters.Length == moreParameters.Length)
            {
                Array.Resize(ref moreParameters, Math.Max(4, 2 * moreParameters.Length));
            }

            Parameter(parameterCount++) = (name, value);
        }
    }

    /// <summary>Plays a state once from its start, whatever the parameters say.</summary>
    public void Play(string name)
    {
        Enter(Controller.States.FirstOrDefault(state => state.Name == name)
            ?? throw new ArgumentException($"There is no animation state named '{name}'.", nameof(name)));
        playingByName = true;
    }

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        if (!Node.IsShown)
        {
            Restart();
        }
    }

    /// <inheritdoc/>
    protected override void AfterUpdate()
    {
        StateTime += Engine.DeltaTime * Speed;
        secondsInState += Engine.DeltaTime;
        if (playingByName && StateTime >= State!.Length)
        {
            (playingByName, mustChoose) = (false, true);
        }

        ChooseIfDue();
    }

    /// <inheritdoc/>
    protected override void BeforeDraw()
    {
        ChooseIfDue();
        if (KeepsPose())
        {
            return;
        }

        (posedPicture, posedTime, changedSincePose) = (Engine.Pictures, Engine.Time, false);
        if (pose.Length != Controller.RestPose.Length)
        {
            (pose, fadeFrom) = (new float[Controller.RestPose.Length], new float[Controller.RestPose.Length]);
        }

        Controller.RestPose.CopyTo(pose, 0);
        State?.Sample(StateTime, pose);
        float fade = State?.Fade ?? RestFade;

        // Blends run on the clock, so that a paused animator still reaches the pose it was given.
        fading &= secondsInState < fade;
        if (fading)
        {
            float share = secondsInState / fade;
            share *= share * (3 - (2 * share));
            for (int i = 0; i < pose.Length; i++)
            {
                pose[i] = float.Lerp(fadeFrom[i], pose[i], share);
            }
        }

        hasPose = true;
        rig(pose);
    }

    // Half of the small ones keep their pose on odd pictures and half on even ones, so each picture poses half of a crowd.
    private bool KeepsPose()
    {
        if (Height <= 0 || !hasPose || changedSincePose || posedPicture != Engine.Pictures - 1
            || ((Engine.Pictures + CreationOrder) & 1) == 0 || Engine.Time - posedTime > LongestHeldSeconds)
        {
            return false;
        }

        if (view.Picture != Engine.Pictures)
        {
            view = Camera.Main is { } camera
                ? (Engine.Pictures, camera.Node.Position, camera.Node.Forward, camera.FocalLength)
                : (Engine.Pictures, default, default, 0);
        }

        float depth = Vector3.Dot(Node.Position - view.Position, view.Forward);
        return view.FocalLength > 0 && Height * view.FocalLength < SmallPixels * depth && MayKeepPose?.Invoke() != false;
    }

    private int IndexOf(string name)
    {
        int index = parameterCount - 1;
        while (index >= 0 && Parameter(index).Name != name)
        {
            index--;
        }

        return index;
    }

    private ref (string Name, int Value) Parameter(int index) =>
        ref index < Parameters.Length ? ref parameters[index] : ref moreParameters[index - Parameters.Length];

    private void ChooseIfDue()
    {
        if (!mustChoose || playingByName)
        {
            return;
        }

        mustChoose = false;
        AnimationState? chosen = null;
        for (int i = 0; i < Controller.States.Count && chosen is null; i++)
        {
            chosen = Controller.States[i].When?.Invoke(this) == true ? Controller.States[i] : null;
        }

        if (!ReferenceEquals(chosen, State))
        {
            Enter(chosen);
        }
    }

    private void Enter(AnimationState? state)
    {
        (State, StateTime, secondsInState, fading, changedSincePose) = (state, 0, 0, hasPose, true);
        pose.CopyTo(fadeFrom, 0);
    }

    private void Restart() =>
        (State, StateTime, hasPose, fading, playingByName, mustChoose, changedSincePose) = (null, 0, false, false, false, true, true);

    /// <summary>Room for the parameters that most animators ever have set at once.</summary>
    [InlineArray(Length)]
    private struct Parameters
    {
        public const int Length = 4;

        private (string Name, int Value) first;
    }
}
