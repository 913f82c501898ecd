using Vexa.Engine;

namespace Tovik;

/// <summary>A pin level as the designer keeps it: the pins, the generator's settings and the steps that produced them.</summary>
public sealed partial class DataLevel : _Tovik_Kesh.Script.BaseConfig
{
    /// <summary>World units per length unit of a pin.</summary>
    public static float scaleFactor = 0.5f;

    public const int minPinLength = 3;

    // A run that has neither ended nor reached its pin count after this many steps per wanted pin is stuck.
    private const int MaxStepsPerPin = 40;

    // Fresh runs before the generator gives up and reports failure.
    private const int MaxGenerateAttempts = 8;

    private const int DefaultMaxPinLength = 4;
    private const int DefaultNumberPin = 10;

    public int maxPinLength = DefaultMaxPinLength;
    public int numberPin = DefaultNumberPin;
    public List<PinData> listPin = new();
    public int countPin2;
    public int countPin1;

    /// <summary>The generator's steps; kept while the level is being made, and not stored in the level file.</summary>
    [Newtonsoft.Json.JsonIgnore]
    public List<RecursionData> saveStep = new();

    /// <summary>An order of taps that wins the level, as indices into <see cref="listPin"/>; the level's proof replays it.</summary>
    public List<int> solution = new();

    private bool m_isBack;
    private readonly float marginOfError = 0.001f;

    /// <summary>Generates a new level of <paramref name="maxPin"/> pins (-1 keeps <see cref="numberPin"/>);
    /// a run that backs out of its first step or does not finish is started again a bounded number of times,
    /// and false means every run failed, leaving the level empty.</summary>
    public bool GenerateLevel(int maxPin)
    {
        if (maxPin != -1)
        {
            numberPin = maxPin;
        }

        for (var attempt = 1; attempt <= MaxGenerateAttempts; attempt++)
        {
            if (TryGenerateOnce())
            {
                TakeLevelPins();
                Refactor();
                if (listPin.Count > 0)
                {
                    return true;
                }
            }

            Log.Warning($"Pin level generation run {attempt} of {MaxGenerateAttempts} did not finish; starting again");
        }

        saveStep = new List<RecursionData>();
        listPin = new List<PinData>();
        countPin2 = 0;
        countPin1 = 0;
        Log.Error($"Pin level generation failed after {MaxGenerateAttempts} runs ({numberPin} pins, longest {maxPinLength})");
        return false;
    }

    private bool TryGenerateOnce()
    {
        saveStep = new List<RecursionData>();
        listPin = new List<PinData>();
        countPin2 = 0;
        m_isBack = false;
        if (numberPin < 1)
        {
            return false;
        }

        var start = CreatePin(-1);
        SetPositionPin(start);
        start.prePinID = PinData.StartPin;
        saveStep.Add(new RecursionData { currentPin = start });

        var budget = MaxStepsPerPin * numberPin;
        for (var steps = 0; steps < budget; steps++)
        {
            if (saveStep.Count == 0)
            {
                return false;
            }

            if (CountTotalPin() > numberPin && (saveStep.Count < 3 || IsSingleAnswer()))
            {
                return true;
            }

            FillNextPin();
        }

        return false;
    }

    private void TakeLevelPins()
    {
        listPin = new List<PinData>();
        foreach (var step in saveStep)
        {
            foreach (var pin in new[] { step.currentPin, step.currentPin2 })
            {
                if (pin != null && listPin.Count < numberPin)
                {
                    listPin.Add(pin);
                }
            }
        }
    }

    /// <summary>The number of pins in all the generator's steps.</summary>
    public int CountTotalPin()
    {
        var total = 0;
        foreach (var step in saveStep)
        {
            total += (step.currentPin != null ? 1 : 0) + (step.currentPin2 != null ? 1 : 0);
        }

        return total;
    }

    /// <summary>True when at most one step's pin can be pulled out at the start.</summary>
    public bool IsSingleAnswer()
    {
        var free = 0;
        foreach (var step in saveStep)
        {
            if (step.currentPin is { totalPullData: TotalPullData.One } pin && pin.listConnectPoints.Count == 0)
            {
                free++;
            }
        }

        return free <= 1;
    }
}
