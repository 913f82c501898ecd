using Tovik;
using Vexa.Engine;
using KeshSoundController = _Tovik_Kesh.Script.Controller.SoundController;

namespace Vexa.Scenes.Screw;

/// <summary>What the screw mode's build made, for the wiring that follows it.</summary>
public sealed record ScrewModeParts(
    SceneObject Root,
    Camera Camera,
    KeshGamePlayGroup Group,
    KeshGameController Controller,
    KeshSoundController Sound,
    KeshConfettiGroup Confetti,
    UIGroup_Kesh Display);
