using System.Numerics;
using Tovik;
using Vexa.Engine;

namespace _TovikModules;

/// <summary>The developer menu: a searchable, scrolling list of entries drawn over the game, opened by releases in a
/// screen corner, and locked on a device until the day's code is typed or the device is on the developers' list.</summary>
public sealed partial class CheatCode : Behaviour
{
    public const string APPLOVIN_VERBOSE_LOGGING = ApplovinModule.APPLOVIN_VERBOSE_LOGGING;
    public const string CMP_DEVICE_HASHED_ID = "CMP_DEVICE_HASHED_ID";

    /// <summary>The corners whose releases count toward opening; set in the scene.</summary>
    public PositionActivate positionActivate = PositionActivate.TopRight | PositionActivate.BotLeft;

    /// <summary>The share of the screen's height kept free at the top, as a phone's safe area asks.</summary>
    public float topOffset;

    public readonly List<Action> onCheatCodeOpen = [];
    public readonly List<Action> onCheatCodeClose = [];
    public readonly List<Action<ShowCheatCodeState>> onCheatCodeStateChange = [];

    /// <summary>The menu or its prompt has been opened at least once in this run.</summary>
    public bool haveOpenedCheatCode;

    /// <summary>The field editor's entries of each class that are hidden now.</summary>
    public readonly Dictionary<string, List<CheatCodeParam>> dictionaryCheatCodeFromObject = [];

    private readonly List<CheatCodeParam> m_CheatCodeParamList = [];
    private ShowCheatCodeState m_ShowCheatCodeState = ShowCheatCodeState.Hide;
    private int m_TestIndex;
    private bool m_HaveInputPassword;
    private Vector2 m_ScrollviewVector2;
    private string m_PasswordInputEditString = "";
    private string m_InputSearchString = "";

    /// <summary>The address of the spreadsheet that lists the developers' devices.</summary>
    public static string IDFA_GOOGLE_SHEET_URL => DeveloperSettings.Current.deviceSheetUrl;

    public ShowCheatCodeState showCheatCodeState => m_ShowCheatCodeState;

    /// <summary>The menu has been unlocked in this run, by the code or the device list; never stored.</summary>
    public bool IsUnlocked => m_HaveInputPassword;

    /// <summary>The entries in display order.</summary>
    public IReadOnlyList<CheatCodeParam> Entries => m_CheatCodeParamList;

    public void AddCheatCodeButton(string buttonText, Action<CheatCodeParam> onClick) =>
        Add(new CheatCodeParam { type = CheatCodeType.Button, buttonText = buttonText, action = onClick });

    public void AddCheatCodeButtonWithInput(string buttonText, Action<CheatCodeParam> onClick, params InputParam[] inputParams) =>
        Add(new CheatCodeParam { type = CheatCodeType.ButtonWithInputText, buttonText = buttonText, action = onClick, inputParams = [.. inputParams] });

    public void AddCheatCodeButtonWithDropdown(string buttonText, Action<CheatCodeParam> onClick, List<string> options, int defaultValue) =>
        Add(new CheatCodeParam
        {
            type = CheatCodeType.ButtonWithDropdown,
            buttonText = buttonText,
            action = onClick,
            dropdownParam = new DropdownParam { options = [.. options], value = defaultValue },
        });

    public CheatCodeParam? GetCheatCodeParam(string buttonText) => m_CheatCodeParamList.Find(p => p.buttonText == buttonText);

    public void RemoveCheatCodeButtonByName(string buttonText) => m_CheatCodeParamList.RemoveAll(p => p.buttonText == buttonText);

    public void SetCheatCodeState(ShowCheatCodeState state)
    {
        var old = m_ShowCheatCodeState;
        m_ShowCheatCodeState = state;

        // The prompt's field and the menu's search stand in the same place of the overlay: typing must not carry over.
        if (old != state && Runtime.Current is not null)
        {
            Gui.DropTextFocus();
        }

        Notify(onCheatCodeStateChange, state);
        if (state == ShowCheatCodeState.Hide)
        {
            ToggleEventSystem(true);
            Notify(onCheatCodeClose);
        }
        else if (old == ShowCheatCodeState.Hide)
        {
            haveOpenedCheatCode = true;
            ToggleEventSystem(false);
            Notify(onCheatCodeOpen);
        }
    }

    /// <summary>Switches the scene's pointer handling on or off, so that taps behind the overlay reach nothing.</summary>
    public void ToggleEventSystem(bool toggle)
    {
        if (Runtime.Current is { } runtime)
        {
            runtime.Pointer.Enabled = toggle;
        }
    }

    protected override void Awake() => AddDefaultCheatCodes();

    protected override void Update() => CheckGesture();

    private void Add(CheatCodeParam entry)
    {
        RemoveCheatCodeButtonByName(entry.buttonText);
        m_CheatCodeParamList.Add(entry);
    }

    /// <summary>Unlocks the menu for the rest of the run and tells the puzzle's developer keys that they may work.</summary>
    private void Unlock()
    {
        m_HaveInputPassword = true;
        LockedLevelController.isDeveloperMenuUnlocked = true;
    }

    private static void Notify(List<Action> listeners)
    {
        foreach (var listener in listeners.ToArray())
        {
            listener();
        }
    }

    private static void Notify<T>(List<Action<T>> listeners, T value)
    {
        foreach (var listener in listeners.ToArray())
        {
            listener(value);
        }
    }
}
