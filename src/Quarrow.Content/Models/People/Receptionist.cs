using Quarrow.Content.Behaviours;

namespace Quarrow.Content.Models.People;

/// <summary>A receptionist in red livery. The props start hidden.</summary>
public sealed class Receptionist : StaffFigure
{
    public Receptionist(int number)
        : base(nameof(Receptionist), Wardrobe.Receptionist, number)
    {
        Tablet = Body.LeftHand.AddProp(StaffProps.Tablet);
        Form = Add(new Node("Form") { Active = false });
        Node clipboard = Body.LeftHand.AddProp(StaffProps.Form);
        Form.Add(new WhileShown(shown => clipboard.Active = shown));
    }

    public Node Tablet { get; }

    /// <summary>Showing it puts the form in the hand. It stays at the figure's origin, so a progress bar can hang from it.</summary>
    public Node Form { get; }
}
