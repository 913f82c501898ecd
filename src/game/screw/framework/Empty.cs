namespace _Tovik_Kesh.Script.Data;

/// <summary>The screw mode's record with one number that nothing reads.</summary>
public class Empty : Tovik.Empty
{
}
