namespace Zorvid.Game;

// Coming to rest in a slot of the mall or the tyre shop.
public sealed partial class CarController
{
    private const float ParkedDistance = 0.5f;

    /// <summary>The mall or tyre-shop slot that the car has taken; -1 for none.</summary>
    public int currentShop = -1;

    /// <summary>Brakes over the last stretch before a slot, and starts the stay there.</summary>
    private void PullInto(ServiceSlot slot, float brakingDistance)
    {
        float distance = Vector3.Distance(Node.Position, slot.stopPos.Position);
        if (distance <= ParkedDistance)
            follower.Speed = 0;
        else if (distance <= brakingDistance)
            follower.Speed = distance * FullSpeed() / brakingDistance;

        // A follower cannot reverse, so one step past the slot would keep the car and its place busy for ever.
        if (follower.Speed * Time.Delta > distance)
            follower.Speed = distance / Time.Delta;
        if (distance <= ParkedDistance && !slot.washing)
            slot.SetWashing(this);
    }
}
