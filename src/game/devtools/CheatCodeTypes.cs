namespace _TovikModules;

/// <summary>What an entry of the developer menu is: a button, a button with text inputs, or a button with a dropdown.</summary>
public enum CheatCodeType
{
    Button = 0,
    ButtonWithInputText = 1,
    ButtonWithDropdown = 2,
}

/// <summary>What the developer menu shows: nothing, the code prompt, or the menu.</summary>
public enum ShowCheatCodeState
{
    Hide = 0,
    ShowPasswordInput = 1,
    ShowCheatCode = 2,
}

/// <summary>The screen corners whose releases count toward opening the developer menu.</summary>
[Flags]
public enum PositionActivate
{
    TopLeft = 1,
    TopRight = 2,
    BotLeft = 4,
    BotRight = 8,
}

/// <summary>The kinds of test error that the developer menu raises.</summary>
public enum CheatCodeExceptionType
{
    Exception = 0,
    OutOfRange = 1,
    Null = 2,
}
