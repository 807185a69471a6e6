using Quarrow.Game.Core.Presentation;
using Quarrow.Game.Localisation;
using Quarrow.Platform.Ui;

namespace Quarrow.Game.Core.State;

/// <summary>The move to the next age: replaces the save, resets the shared state and opens the new camp.</summary>
public sealed class AgeGecis : Component
{
    /// <summary>How long the move takes.</summary>
    public const float Seconds = 6.7f;

    /// <summary>Says what is being done.</summary>
    public required Label _loadingtext { get; init; }

    /// <summary>The caption of the income factor.</summary>
    public required Label _profit { get; init; }

    /// <summary>The income factor.</summary>
    public required Label _kacx { get; init; }

    /// <summary>The picture of the next age.</summary>
    public required Image _ageicon { get; init; }

    /// <summary>Raised when the new income factor shows.</summary>
    public event Action? FactorShown;

    /// <summary>The resource path of an age's picture.</summary>
    public static string PicturePath(int age) => $"agesicons/age{age}";

    /// <summary>An age's income factor as it is shown, such as 3X.</summary>
    public static string FactorText(int age) => $"{Ages.IncomeFactor(age)}X";

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        // The camp's autosave has gone with its scene. Whichever age a crash leaves behind must hold the latest earnings.
        Wallet.SaveEarnings();
        int age = Ages.Next;
        Engine.Stage.Prepare(SceneNames.Camp(age));
        _ageicon.Icon = Engine.Content.Load<Icon>(PicturePath(age));
        (_loadingtext.Text, _profit.Text) = (Lang.Get.kapatma, Lang.Get.profit);
        SoundManager.instance.RandomizeSfx(SoundManager._levelup);
        Run(Move(age));
    }

    private static void ResetSharedState()
    {
        // The rating prompt counts as answered only from the next launch on.
        int rated = GameManager.Rated;
        LoadingStart.LoadStatics();
        LoadingStart.Others();
        GameManager.Rated = rated;
        GameManager.LeaveCamp();
        CameraHandler.kayitliPOV = 22;
    }

    private IEnumerable<Wait> Move(int age)
    {
        yield return Wait.Seconds(1.5f);
        _loadingtext.Text = Lang.Get.yukleniyor2;
        yield return Wait.Seconds(2);
        _loadingtext.Text = Lang.Get.yukleniyor3;
        NewAge.Write(Engine.Save, age);
        GameManager.AgeNumarasi = age;
        yield return Wait.Seconds(0.5f);
        LoadingStart.GetAgex();
        _kacx.Text = FactorText(age);
        FactorShown?.Invoke();
        yield return Wait.Seconds(0.5f);
        _loadingtext.Text = Lang.Get.yukleniyor4;
        yield return Wait.Seconds(0.5f);
        GameManager.insanlargelebilir = true;
        _loadingtext.Text = Lang.Get.yukleniyor5;
        yield return Wait.Seconds(0.2f);
        LoadingStart.LoadPermanents();
        GameManager.GuideDone = 1;
        yield return Wait.Seconds(0.5f);
        CameraHandler.BolgeTiklandi = false;
        GameManager.kazanchesaplaparasi = 100;
        _loadingtext.Text = Lang.Get.yukleniyor6;
        yield return Wait.Seconds(0.5f);
        ResetSharedState();
        yield return Wait.Seconds(0.5f);
        Engine.Stage.LoadInBackground(SceneNames.Camp(age));
    }
}
