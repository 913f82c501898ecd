namespace Tovik;

/// <summary>A part of the puzzle's interface that the root group sets up once.</summary>
public interface IUIGroup
{
    void OnInit();
}
