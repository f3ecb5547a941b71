using System.Globalization;
using Tozzle;

namespace Dravik;

/// <summary>The freezing flat: every warm thing piled on Grandpa raises the temperature, and exactly 25 °C wins.</summary>
public sealed class Level50Controller : DravBaseLevelCamera
{
    public const int Goal = 25;

    private const int Coldest = -45;
    private const float GaugeSeconds = 0.25f;

    /// <summary>The line of the gauge, with a place for the temperature.</summary>
    private const string GaugeKey = "s_gauge_50";

    internal int _current = Coldest;
    internal Label _degreeTxt = null!;
    internal Image _degreeFillImg = null!;
    internal Image _degreeImg = null!;

    /// <summary>The fill's and the gauge's colours below 0 °C, and from 0 °C on.</summary>
    internal Color _cold1,
        _cold2,
        _warm1,
        _warm2;

    /// <summary>Copied for every rise, and given its words; it moves and goes by itself.</summary>
    internal Func<SceneObject> _popupTemplate = null!;

    internal WorldPoint _popupAt = new Vector2(1.62f, -0.32f);

    /// <summary>The local height where the next thing lands on the pile, and how much higher the one after.</summary>
    internal float _currentChanY;
    internal float _plusChanY;
    internal int _startChanLayer = 33;

    internal SceneObject _tham = null!,
        _oMeo = null!,
        _chanMeo = null!,
        _longMeo = null!,
        _remCua = null!,
        _aoKhoac = null!,
        _vay = null!,
        _tuong = null!,
        _bao = null!,
        _toc = null!,
        _khanGhe = null!,
        _tat = null!;

    public static Level50Controller? Instance => Sole<Level50Controller>.Instance;

    /// <summary>The rug.</summary>
    public void ShowTham(int value) => Pile(_tham, "Tham", value);

    /// <summary>The cat's basket.</summary>
    public void ShowOMeo(int value) => Pile(_oMeo, "Omeo", value);

    /// <summary>The cat's blanket.</summary>
    public void ShowChanMeo(int value) => Pile(_chanMeo, "Chan Meo", value);

    /// <summary>The cat, fur and all.</summary>
    public void ShowLongMeo(int value) => Pile(_longMeo, "Long Meo", value);

    /// <summary>The curtains.</summary>
    public void ShowRemCua(int value) => Pile(_remCua, "Rem Cua", value);

    /// <summary>The coat.</summary>
    public void ShowAoKhoac(int value) => Pile(_aoKhoac, "Ao Khoac", value);

    /// <summary>The skirt.</summary>
    public void ShowVay(int value) => Pile(_vay, "Vay", value);

    /// <summary>What hung on the wall.</summary>
    public void ShowTuong(int value) => Pile(_tuong, "Tuong", value);

    /// <summary>The sleeping bag.</summary>
    public void ShowBao(int value) => Pile(_bao, "Bao", value);

    /// <summary>The wig.</summary>
    public void ShowToc(int value) => Pile(_toc, "Toc", value);

    /// <summary>The chair's throw.</summary>
    public void ShowKhanGhe(int value) => Pile(_khanGhe, "Khan Ghe", value);

    /// <summary>The socks.</summary>
    public void ShowTat(int value) => Pile(_tat, "Tat", value);

    public void PlusDegree(int value)
    {
        _current += value;
        DrawGauge();
        if (_current == Goal)
        {
            DisablePlayActivities(true);
            DelayedCall(
                1,
                () =>
                {
                    DisablePlayActivities(false);
                    OnWin();
                }
            );
        }

        var pop = Owner.AddChild(_popupTemplate());
        pop.Position = _popupAt.Position;
        pop.SetActive(true);
        pop.Get<Label>().Text = FormattableString.Invariant($"+{value}°<size=5>C</size>");
    }

    protected override void OnCreated()
    {
        Sole<Level50Controller>.Instance = this;
        base.OnCreated();
    }

    protected override void OnFirstActive() => DrawGauge();

    private void DrawGauge()
    {
        _degreeTxt.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get(GaugeKey), _current);
        _degreeFillImg.KillTweens();
        var isCold = _current < 0;
        _degreeFillImg
            .FillTo((_current - Coldest) / (float)(Goal - Coldest), GaugeSeconds)
            .OnComplete(() =>
            {
                _degreeFillImg.ColorTo(isCold ? _cold1 : _warm1, GaugeSeconds);
                _degreeImg.ColorTo(isCold ? _cold2 : _warm2, GaugeSeconds);
            });
    }

    private void Pile(SceneObject item, string key, int value)
    {
        PlusDegree(value);
        item.SortingOrder = _startChanLayer++;
        item.LocalMoveYTo(_currentChanY, 0.5f);
        ShowDialog(key);
        EventManager.RemoveHint?.Invoke(key);
        _currentChanY += _plusChanY;
    }
}
