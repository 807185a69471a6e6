using Quarrow.Platform.Animation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.Presentation;

/// <summary>A toast, on a widget. The further newer ones push it down the stack, the smaller it is and the sooner it leaves.</summary>
public sealed class infoboxself : Component
{
    /// <summary>The bool parameter that plays the exit.</summary>
    public const string ExitParameter = "cikis";

    private const float ExitSeconds = 1;
    private const float Indent = 10.835f;

    private static readonly (float Lifetime, float Speed, float Scale, float Drop)[] Places =
    [
        (3, 0.8f, 1, 16.965f),
        (2.4f, 0.7f, 0.85f, 59.915f),
        (1.3f, 0.6f, 0.72f, 96.8f),
        (0.6f, 2, 0.65f, 129.9f),
    ];

    /// <summary>Its animator.</summary>
    public required Animator _anim { get; init; }

    /// <summary>Its text.</summary>
    public required Label Message { get; init; }

    /// <summary>Its age, in seconds.</summary>
    public float aktifliksuresi { get; private set; }

    /// <summary>The age at which it leaves its present place in the stack.</summary>
    public float makssuresi { get; private set; }

    /// <inheritdoc/>
    protected override void OnCreate() => Occupy(0);

    /// <inheritdoc/>
    protected override void Update()
    {
        aktifliksuresi += Engine.DeltaTime;
        if (aktifliksuresi > makssuresi)
        {
            _anim.SetBool(ExitParameter, true);
        }

        int place = Node.SiblingIndex;
        if (aktifliksuresi > makssuresi + ExitSeconds || place >= Places.Length || (place > 0 && !ReadsAt(place)))
        {
            Node.Destroy();
            return;
        }

        Occupy(place);
    }

    // A toast that a push down the stack would shrink past reading leaves instead: a small window shows fewer toasts.
    private bool ReadsAt(int place) => Message.CapHeight * Canvas.Density * Places[place].Scale >= TextAudit.LeastCapPixels;

    private void Occupy(int place)
    {
        var box = (Widget)Node;
        (makssuresi, _anim.Speed, box.Scale, float drop) = Places[place];
        box.Offset = new Vector2(Indent, drop);
    }
}
