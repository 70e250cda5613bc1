/*
 * Keeps an on/off state per need and shows the icon of the most important one, plus an icon for
 * the next therapy. OnCreate builds the two icon tables, indexed by enum value, and must run
 * before SetTherapy, which indexes its table directly. SetTherapy swaps the therapy icon and
 * passes the therapy state on to SetValue, which ranks the states again and switches the need
 * icons. The therapy icon has its own path: neither Clear nor a change of need touches it.
 */
namespace WarmPaws.Rules.Interface;

/// <summary>
/// The sign over a room, read from the overview: it shows the one need that matters most, and the kind of the patient's
/// next therapy.
/// </summary>
public sealed class Indicator : Component
{
    /// <summary>
    /// Highest rank first: with thirst and dirty both on, thirst is shown. A type missing from this
    /// list can be on but is never picked.
    /// </summary>
    private static readonly IndicatorType[] importance =
    [
        IndicatorType.therapy, IndicatorType.privateHelper, IndicatorType.thirst, IndicatorType.hunger,
        IndicatorType.dirty,
    ];

    private readonly bool[] indicatorStates = new bool[(int)IndicatorType.COUNT];
    private IndicatorInfo?[] indicators = [];
    private TherapyIndicator?[] therapyIndicators = [];

    public IndicatorInfo[] __indicators { get; init; } = [];

    public IndicatorType mostImportant { get; private set; } = IndicatorType.none;

    public TherapyType activeTherapy { get; private set; } = TherapyType.none;

    public bool IsOn(IndicatorType _type) => indicatorStates[(int)_type];

    public void SetTherapy(TherapyType _kind)
    {
        if (_kind == activeTherapy)
        {
            return;
        }

        ShowTherapy(activeTherapy, false);
        // A kind without an icon is stored as undef, yet the state below follows _kind, so the
        // therapy sign still lights up.
        activeTherapy = therapyIndicators[(int)_kind] is null ? TherapyType.undef : _kind;
        ShowTherapy(activeTherapy, true);
        SetValue(IndicatorType.therapy, _kind is not (TherapyType.undef or TherapyType.wait), true);
    }

    public void SetValue(IndicatorType _type, bool _active, bool _updateAll)
    {
        indicatorStates[(int)_type] = _active;
        // Without _updateAll only the state is stored; icons and mostImportant keep their old
        // values until a call that passes true, so several needs can change with one refresh.
        if (!_updateAll)
        {
            return;
        }

        mostImportant = GetMostImportant();
        foreach (var info in indicators)
        {
            info?.indicator.Active = info.type == mostImportant;
        }
    }

    public IndicatorType GetMostImportant()
    {
        foreach (var type in importance)
        {
            if (indicatorStates[(int)type])
            {
                return type;
            }
        }

        return IndicatorType.none;
    }

    /// <summary>Every state goes off; the therapy icon stays as it is.</summary>
    public void Clear()
    {
        foreach (var info in indicators)
        {
            if (info is null)
            {
                continue;
            }

            indicatorStates[(int)info.type] = false;
            info.indicator.Active = false;
        }

        mostImportant = IndicatorType.none;
    }

    protected override void OnCreate()
    {
        indicators = EnumTable.Fill(nameof(Indicator), __indicators, info => info.type);
        foreach (var info in indicators)
        {
            info?.indicator.Active = false;
        }

        // Inactive icons are included, since one that starts switched off would otherwise be
        // missing from the table.
        var icons = Node.GetAllBelow<TherapyIndicator>(includeInactive: true);
        therapyIndicators = EnumTable.Fill(nameof(TherapyIndicator), icons, icon => icon.therapy);
        foreach (var icon in therapyIndicators)
        {
            icon?.Node.Active = false;
        }
    }

    private void ShowTherapy(TherapyType _kind, bool _show)
    {
        if (therapyIndicators[(int)_kind] is { } icon)
        {
            icon.Node.Active = _show;
        }
    }
}
