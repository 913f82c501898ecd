using Vexa.Engine;

namespace Tovik;

public sealed partial class GameLevel
{
    /// <summary>Makes the level shown anew with the generator, at this root's pin count and longest pin, and shows it.</summary>
    public void GenerateLevel()
    {
        DataLevel ??= new DataLevel();
        DataLevel.maxPinLength = maxPinLength;
        DataLevel.GenerateLevel(numberPin);
        ReLoadLevel();
    }

    /// <summary>Builds the level record shown once more from scratch.</summary>
    public void ReLoadLevel()
    {
        ClearLevel();
        if (DataLevel is null)
        {
            return;
        }

        SetDataLevel(DataLevel);
        numberPin = DataLevel.numberPin;
        SetupOrbit(KeshGamePlay?.mainCamera);
    }

    /// <summary>Runs one more generator step and shows the pins it adds, taken from the pool; the level record's pin list is left as it was.</summary>
    public void AddPin()
    {
        if (DataLevel is null || prefabPin is null)
        {
            return;
        }

        if (m_countOldPin == -1)
        {
            m_countOldPin = DataLevel.listPin.Count;
        }

        foreach (var data in DataLevel.FillNextPin())
        {
            InitNewPin(data);
        }
    }

    private void InitNewPin(PinData data)
    {
        var pin = PrefabHelper.Clone(prefabPin!, Transform).GetComponent<Pin>()!;
        pin.Init(data, true);
        Listen(pin);
        ListPins.Add(pin);
    }

    /// <summary>Takes back the last pin once the record's pin list has changed since the first added pin.</summary>
    public void UndoPin()
    {
        if (DataLevel is null || m_countOldPin == -1 || m_countOldPin == DataLevel.listPin.Count)
        {
            return;
        }

        if (DataLevel.listPin.Count > 0)
        {
            DataLevel.listPin.RemoveAt(DataLevel.listPin.Count - 1);
        }

        if (ListPins.Count > 0)
        {
            var last = ListPins[^1];
            ListPins.RemoveAt(ListPins.Count - 1);
            TemplatePool.Current.Give(last.SceneObject);
        }
    }

    /// <summary>Runs the record's final pass and shows the result.</summary>
    public void Refactor()
    {
        if (DataLevel is null)
        {
            return;
        }

        DataLevel.Refactor();
        ReLoadLevel();
    }
}
