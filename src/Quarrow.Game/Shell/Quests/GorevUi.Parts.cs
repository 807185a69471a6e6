using Quarrow.Game.Core.Presentation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Shell.Quests;

// The widgets of the quests page.
public sealed partial class GorevUi
{
    /// <summary>Holds the current quest.</summary>
    public required Node QuestCard { get; init; }

    /// <summary>Shown in its place when no quest is left.</summary>
    public required Node NoQuestCard { get; init; }

    /// <summary>The count of completed quests.</summary>
    public required Label gorevtamamlanditext { get; init; }

    /// <summary>The quest's title and target.</summary>
    public required Label missiontitle { get; init; }

    /// <summary>What the quest asks for.</summary>
    public required Label missionsubtitle { get; init; }

    /// <summary>The quest's progress.</summary>
    public required Gauge missionslider { get; init; }

    /// <summary>The quest's reward.</summary>
    public required Label _crystalkac { get; init; }

    /// <summary>The quest's picture.</summary>
    public required Image geticonimage { get; init; }

    /// <summary>The pictures of the six types, in their order.</summary>
    public required IReadOnlyList<Icon> TypeIcons { get; init; }

    /// <summary>The collect button.</summary>
    public required Button _collectbtn { get; init; }

    /// <summary>Shown over the collect button while that cannot be used.</summary>
    public required Node _locker { get; init; }

    /// <summary>The completed quests.</summary>
    public required QuestHistory History { get; init; }

    /// <summary>Leads to the photo-sharing profile.</summary>
    public required FollowButton instagram { get; init; }

    /// <summary>Leads to the video channel.</summary>
    public required FollowButton youtube { get; init; }
}
