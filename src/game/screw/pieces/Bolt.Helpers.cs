/*
 * Covers what happens to a bolt from outside its own lift and seat taps. Event handlers lower it
 * when another bolt is lifted or a helper is chosen, and set its colour and mask to match the
 * helper. Explosion is the shared way out of play, used by a bomb's blast and by the screwdriver.
 */
using Vexa.Engine;

namespace Tovik;

/// <summary>How a bolt answers the other bolts, the helpers, its padlock's key and a blast.</summary>
public sealed partial class Bolt
{
    /// <summary>Opens the padlock: the bolt takes taps again.</summary>
    public void Unlock()
    {
        // Without a padlock object nothing changes, not even the locked flag.
        if (lockObj is null)
        {
            return;
        }

        lockObj.SetActive(false);
        locked = false;
        ChangeState(State.Screw);
    }

    /// <summary>Blows the bolt away, with its padlock and the key that would have opened it.</summary>
    public void Explosion()
    {
        ScrewEffects.Sound(KeshSoundName.BoltExplosion);
        if (locked)
        {
            lockObj?.SetActive(false);
            // The key matters only while the bolt is locked; otherwise it is left as it is.
            if (key is not null)
            {
                key.SceneObject.SetActive(false);
                ScrewEffects.Spawn(Config?.prefabBoltVfx, key.Transform.Position, EffectSeconds);
            }
        }

        ScrewEffects.Spawn(Config?.prefabBoltVfx, Transform.Position, EffectSeconds);
        SceneObject.SetActive(false);
    }

    private void DestroyByScrewDriver()
    {
        Explosion();
        SceneObject.SetActive(false);
        if (KeshGamePlay is { } group)
        {
            group.isUsingScrewDriver = false;
            if (Pool.Peek<UIGroup_Kesh>() is { } ui)
            {
                ui.btnScrewDriver.btn.Interactable = true;
            }
        }

        // The bolt is switched off before ON_USED_HELPER is raised, so it hides its own mask here.
        m_CircleMask?.SetActive(false);
    }

    private void OnOtherLifted(object? payload)
    {
        // The payload is the lifted bolt's object. With A lifted, a tap on B lowers A, while B
        // ignores its own event.
        if (payload is not null && payload != SceneObject)
        {
            ChangeState(State.Screw);
        }
    }

    private void OnBombExplore(object? payload)
    {
    }

    private void OnChooseHelper(object? payload)
    {
        ChangeState(State.Screw);
        if (payload is KeshLevelController.HelperId.ScrewDriver)
        {
            Paint(m_EnableColor);
            m_CircleMask?.SetActive(true);
        }
        else if (payload is KeshLevelController.HelperId.Bomb)
        {
            Paint(m_DisableColor);
            m_CircleMask?.SetActive(false);
        }
    }

    private void OnHelperDone(object? payload)
    {
        Paint(m_EnableColor);
        m_CircleMask?.SetActive(false);
    }
}
