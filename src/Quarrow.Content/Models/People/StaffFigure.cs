using Quarrow.Content.Animations.People;
using Quarrow.Platform.Animation;
using Quarrow.Platform.Navigation;

namespace Quarrow.Content.Models.People;

/// <summary>
/// A member of staff in uniform, ready for the component that gives it work. The same number gives the same face each time.
/// </summary>
/// <example><c>Receptionist staff = new(desk); staff.Add(new GirisCalisan { _nav = staff.Agent, tablet = staff.Tablet, ... });</c></example>
public abstract class StaffFigure : Node
{
    private protected StaffFigure(string name, Outfit uniform, int number)
        : base(name)
    {
        Agent = Attach(new NavAgent(NavKind.Land));
        Body = Add(new FigureBody(Agent, FigureControllers.All[number % FigureControllers.All.Count], (number * 5) + name.Length)
        {
            Outfit = uniform,
            Hairstyle = (number % 5) switch { 0 => Hair.Crop, 1 => Hair.Ponytail, 2 => Hair.Moustached, 3 => Hair.Bob, _ => Hair.Pigtails },
        });
        Add(FigureShadow.Create());
    }

    /// <summary>Walks the figure. Switch it off for one who stays put.</summary>
    public NavAgent Agent { get; }

    public Animator Animator => Body.Animator;

    private protected FigureBody Body { get; }
}
