/*
 * Keeps one banner place whose picture comes and goes while the wish to see it stays. Load marks
 * the banner as wanted and orders an ad; the answer arrives later in OnFilled, which builds the
 * picture and shows it only if it is still wanted. Show and Hide may therefore be called before,
 * during or after a load.
 */
namespace Tessmoor.Ads;

/// <summary>A banner of the local network. Those at one edge share their place: the last one shown lies in front.</summary>
sealed class LocalBanner(LocalAdNetwork network, string unitId, BannerSize size, ScreenEdge edge)
    : LocalAd(network, unitId), IBannerAd
{
    RectNode? picture;
    bool isWanted;

    public override string? Response => picture is null ? null : base.Response;

    public void Load()
    {
        Show();
        Network.Fill(UnitId, Network.Settings.AnswerSeconds, OnFilled);
    }

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public override void Destroy()
    {
        base.Destroy();
        RemovePicture();
    }

    void OnFilled(string? error)
    {
        if (IsDestroyed)
            return;

        Report(error is null ? AdEventKind.Loaded : AdEventKind.LoadFailed, error);
        if (error is not null)
            return;

        // The old picture goes only now, so a failed reload leaves it in place.
        RemovePicture();
        using (Wiring.Begin())
        {
            picture = BannerLayout.Build(Network.Stage.Banners, Network.NextCampaign(), size, edge);
            picture.SetActive(isWanted);
            ReportImpression(picture);
        }
    }

    void SetWanted(bool wanted)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        // Only a change from hidden to shown moves the picture in front; repeating Show keeps the
        // order.
        if (wanted && !isWanted)
            picture?.SiblingIndex = int.MaxValue;
        isWanted = wanted;
        picture?.SetActive(wanted);
    }

    void RemovePicture()
    {
        picture?.Hidden().Destroy();
        picture = null;
    }
}
