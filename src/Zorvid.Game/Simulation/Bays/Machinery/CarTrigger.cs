/*
 * Turns box contacts into car-only hooks: the sealed handlers compare the other collider's tag and
 * call OnCarEnter or OnCarExit, which do nothing unless overridden.
 */
namespace Zorvid.Game;

/// <summary>A trigger box that reacts only to cars.</summary>
public abstract class CarTrigger : Component
{
    protected virtual void OnCarEnter() { }

    protected virtual void OnCarExit() { }

    protected sealed override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Tag == TagHolder.car)
            OnCarEnter();
    }

    protected sealed override void OnTriggerExit(BoxCollider other)
    {
        if (other.Tag == TagHolder.car)
            OnCarExit();
    }
}
