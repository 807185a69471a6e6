using Quarrow.Content.Animations.People;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;
using Quarrow.Platform.Rendering;

namespace Quarrow.Content.Models.People;

/// <summary>
/// A member of staff in uniform, ready for the component that gives it work. The same number gives the same face each time.
/// </summary>
public abstract class StaffFigure : Node
{
    private static readonly Mesh[] Hairstyles = [Hair.Crop, Hair.Ponytail, Hair.Moustached, Hair.Bob, Hair.Pigtails];

    private protected StaffFigure(string name, Outfit uniform, int number)
        : base(name)
    {
        Agent = Attach(new NavAgent(NavKind.Land));
        Body = Add(new FigureBody(Agent, FigureControllers.All[number % FigureControllers.All.Count], (number * 5) + name.Length)
        {
            Outfit = uniform,
            Hairstyle = Hairstyles[number % Hairstyles.Length],
        });
        Add(Body.Shadow);
    }

    /// <summary>Walks the figure. Switch it off for one who stays put.</summary>
    public NavAgent Agent { get; }

    public Animator Animator => Body.Animator;

    private protected FigureBody Body { get; }
}
