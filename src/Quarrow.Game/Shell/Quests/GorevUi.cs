using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Core.State;
using Quarrow.Game.Core.Upgrades;
using Quarrow.Game.Localisation;

namespace Quarrow.Game.Shell.Quests;

/// <summary>The quests page: one goal at a time, for a few crystals.</summary>
public sealed partial class GorevUi : Component
{
    // Longer than a double click, which must not collect the next quest unseen.
    private const float SecondsBetweenCollections = 0.6f;

    private double collectsFrom;
    private int shownCount;

    /// <summary>Raised after a quest is collected.</summary>
    public event Action? Collected;

    /// <summary>The type of the current quest, from 1 to 6.</summary>
    public static int aktifgorev { get; set; }

    /// <summary>The current quest; null when every type is past its cap.</summary>
    public QuestType? Quest { get; private set; }

    private bool CanCollect => Quest is { IsDone: true } && Engine.Time >= collectsFrom;

    /// <summary>Reports a variety level just reached; the highest one is kept.</summary>
    public static void EnCokUpgradeYapilanYer(int level)
    {
        if (level > GameManager.EnCokKacUpgradeYapildi)
        {
            Engine.Save.SetInt(SaveKeys.BestVarietyLevel, GameManager.EnCokKacUpgradeYapildi = level);
        }
    }

    /// <summary>Sets up the current quest, passing over the types that are capped.</summary>
    public void GetDatasLive()
    {
        IReadOnlyList<QuestType> types = QuestType.All;
        int first = aktifgorev >= 1 && aktifgorev <= types.Count ? aktifgorev - 1 : 0;
        int open = Enumerable.Range(first, types.Count).Select(turn => turn % types.Count).FirstOrDefault(i => !types[i].IsCapped, -1);
        Quest = open < 0 ? null : types[open];
        Engine.Save.SetInt(SaveKeys.ActiveQuest, aktifgorev = (open < 0 ? first : open) + 1);

        (QuestCard.Active, NoQuestCard.Active) = (Quest is not null, Quest is null);
        gorevtamamlanditext.Text =
            $" <sprite index=2 tint=1><color=#FFE036><b>  {GameManager.Kacgorevtamamlandi}</b></color> {Lang.Get.gorevtamamlandi}";
        if (Quest is not null)
        {
            (string title, missionsubtitle.Text) = Quest.Words(Lang.Get);
            missiontitle.Text = $"{title}  <b><size=18><color=#12D8A7>{Quest.Target}</color></size></b> ";
            _crystalkac.Text = PageText.CrystalIcon + Quest.Crystals;
            geticonimage.Icon = TypeIcons[open];
            missionslider.Show(shownCount = Quest.Counter(), Quest.Target);
        }

        CheckDatas();
    }

    /// <summary>Pays the quest and moves on to the next, all in one frame and so in one write of the save.</summary>
    public void Collectit()
    {
        if (!CanCollect)
        {
            return;
        }

        collectsFrom = Engine.Time + SecondsBetweenCollections;
        Wallet.AddCrystals(Quest!.Crystals);
        Engine.Save.SetInt(SaveKeys.QuestsCompleted, ++GameManager.Kacgorevtamamlandi);
        History.WriteOldOnes(missiontitle.Text, missionsubtitle.Text);
        aktifgorev++;
        GetDatasLive();
        SoundManager.instance.RandomizeSfx(SoundManager._jetonEarned);
        Collected?.Invoke();
    }

    /// <summary>Opens the photo-sharing profile; its reward follows.</summary>
    public void instaclick() => instagram.Follow(Engine.Services.Addresses.PhotoProfile);

    /// <summary>Opens the video channel; its reward follows.</summary>
    public void youtubeclick() => youtube.Follow(Engine.Services.Addresses.VideoChannel);

    internal static void Reset() => aktifgorev = 0;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        _collectbtn.Clicked += Collectit;
        instagram.Button.Clicked += instaclick;
        youtube.Button.Clicked += youtubeclick;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        GetDatasLive();
        History.Show();
        if (Engine.Device.IsNetworkReachable)
        {
            int served = GameManager.HizmetverileninsanSayisi;
            bool followed = Engine.Save.Has(SaveKeys.PhotoProfileFollowed);
            instagram.Button.Active = served > 50 && !followed;
            youtube.Button.Active = served > 100 && followed && !Engine.Save.Has(SaveKeys.VideoChannelFollowed);
        }
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        CheckDatas();
        instagram.Advance(SaveKeys.PhotoProfileFollowed);
        youtube.Advance(SaveKeys.VideoChannelFollowed);
    }

    /// <summary>Keeps the collect button and the progress up to date.</summary>
    private void CheckDatas()
    {
        _collectbtn.Interactable = CanCollect;
        _locker.Active = !_collectbtn.Interactable;
        if (Quest is not null && shownCount != Quest.Counter())
        {
            missionslider.Show(shownCount = Quest.Counter(), Quest.Target);
        }
    }
}
