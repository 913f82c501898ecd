using Vexa.Engine;

namespace Tovik;

/// <summary>Room decoration: the stored progress and cash, the current room built from its template, and the way in and out.</summary>
public sealed class DecorController : _BaseBehaviour, IController, IEventAwake
{
    /// <summary>The room templates, in order.</summary>
    internal List<Template> listRoom = new();
    internal PopupDecor? popupDecor;

    /// <summary>The camera that shows the room; a room built on the interface needs none.</summary>
    internal Camera? decorCam;
    public DecorSaveData dataSave = new();
    private RoomDecor? m_CurrentRoom;

    /// <summary>Index of the current room in <see cref="listRoom"/> and in the stored rooms.</summary>
    public int currentRoomDataIndex;

    /// <summary>Set by the game: hides the puzzle while the decoration shows.</summary>
    public Action? onDecorShow;

    /// <summary>Set by the game: shows the puzzle again.</summary>
    public Action? onDecorHide;

    public static string SAVE_DATA => "Decor.SAVE_DATA";

    public RoomDecor? CurrentRoom => m_CurrentRoom;

    public DecorItem? CurrentItem => m_CurrentRoom?.CurrentItem;

    public int Cash => dataSave.cash;

    /// <summary>The number of items decorated in the current room.</summary>
    public int CountDecor => CurrentRoomData.dictItem.Count;

    /// <summary>Whether some item of the current room can be bought now.</summary>
    public bool IsCanDecor => m_CurrentRoom?.IsCanDecor(Cash) ?? false;

    public bool IsCanBuyItem => CurrentItem is { } item && Cash >= item.price;

    public bool IsRoomComplete => m_CurrentRoom?.IsComplete() ?? true;

    /// <summary>Whether a room template follows the current one.</summary>
    public bool HasNextRoom => currentRoomDataIndex + 1 < listRoom.Count;

    private RoomSaveData CurrentRoomData => dataSave.roomData[currentRoomDataIndex];

    public const string AddCashText = "Add Cash";

    private const int AddCashDefault = 10000;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => SceneObject.ActiveSelf;

    public void BehaviourAwake()
    {
        dataSave = Store().GetObject(SAVE_DATA, new DecorSaveData());
        dataSave.roomData ??= new List<RoomSaveData>();
        for (var i = 0; i < dataSave.roomData.Count; i++)
        {
            dataSave.roomData[i] ??= new RoomSaveData();
        }

        if (dataSave.roomData.Count == 0)
        {
            dataSave.roomData.Add(new RoomSaveData());
        }

        if (listRoom.Count == 0)
        {
            Log.Error("decoration has no room");
            Hide();
            return;
        }

        // Rooms stored beyond the designer's list (a shorter list in a later version) show the last room; they and the cash stay stored.
        GenerateRoom(Math.Min(dataSave.roomData.Count, listRoom.Count) - 1);
        Hide();
        ModuleController.cheatCode?.AddCheatCodeButtonWithInput(AddCashText, OnAddCash, new _TovikModules.CheatCode.InputParam("", AddCashDefault));
    }

    /// <summary>The developer's cash: a whole number added to the cash, shown and saved; other text changes nothing.</summary>
    private void OnAddCash(_TovikModules.CheatCode.CheatCodeParam entry)
    {
        AddCash(int.Parse(entry.inputParams[0].Text.Trim(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture));
    }

    public void Show()
    {
        if (decorCam is not null)
        {
            decorCam.Enabled = true;
        }

        popupDecor?.Show();
        ReloadDecor();
        onDecorShow?.Invoke();
    }

    public void Hide()
    {
        if (decorCam is not null)
        {
            decorCam.Enabled = false;
        }

        popupDecor?.Hide();
        m_CurrentRoom?.Hide();
        onDecorHide?.Invoke();
    }

    public void ReloadDecor()
    {
        popupDecor?.UpdateCash(Cash);
        m_CurrentRoom?.Show(CurrentRoomData);
    }

    public void SaveData() => Store().SetObject(SAVE_DATA, dataSave);

    /// <summary>Adds to the cash, held within the stored number's range rather than wrapping round.</summary>
    public void AddCash(int value)
    {
        dataSave.cash = (int)Math.Clamp((long)dataSave.cash + value, int.MinValue, int.MaxValue);
        popupDecor?.UpdateCash(Cash);
        SaveData();
    }

    /// <summary>Buys the look being tried on for the current item: stored, paid, played in and reported.</summary>
    public void UnlockItem()
    {
        if (CurrentItem is not { } item || !IsCanBuyItem)
        {
            return;
        }

        CurrentRoomData.dictItem[item.id] = item.optionId;
        dataSave.cash -= item.price;
        m_CurrentRoom!.ConfirmOption();
        popupDecor?.UpdateCash(Cash);
        Services?.PushEvent(new TrackingEvent.DecorItem());
        SaveData();
    }

    public void ChooseOption(int id) => m_CurrentRoom?.ChooseOptionItem(id);

    /// <summary>Opens the next room, or after the last one shows the coming-soon panel and keeps everything as it is.</summary>
    public void GenerateNextRoom()
    {
        if (!HasNextRoom)
        {
            popupDecor?.ShowComingSoon();
            return;
        }

        PrefabHelper.Destroy(m_CurrentRoom?.SceneObject);
        var next = currentRoomDataIndex + 1;
        while (dataSave.roomData.Count <= next)
        {
            dataSave.roomData.Add(new RoomSaveData());
        }

        GenerateRoom(next);
    }

    private void GenerateRoom(int indexRoom)
    {
        var obj = PrefabHelper.Clone(listRoom[indexRoom], Transform);
        obj.Transform.LocalScale = System.Numerics.Vector3.One;
        obj.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        m_CurrentRoom = obj.GetComponent<RoomDecor>() ?? throw new InvalidOperationException($"The room template {listRoom[indexRoom]} carries no room");
        currentRoomDataIndex = indexRoom;
        CurrentRoomData.dictItem ??= new Dictionary<int, int>();
        ReloadDecor();
        SaveData();
    }

    private static IDataService Store() =>
        (Services ?? throw new InvalidOperationException("The services controller must stand under the hub")).DataNormal();
}
