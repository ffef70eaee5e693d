namespace Zorvid.Game;

// The visit to the mall.
public sealed partial class CarController
{
    private const float MallBrakingDistance = 5;
    private const int OntoMallRoad = 0, PastMall = 1, IntoSlot = 1;

    /// <summary>The tags of the triggers before the parking slots.</summary>
    public static readonly IReadOnlyList<string> MallSlotTags =
        [TagHolder.shop1, TagHolder.shop2, TagHolder.shop3, TagHolder.shop4, TagHolder.shop5];

    private bool shopChecked;

    /// <summary>Admitted and not yet paid: the car counts toward its mall's <see cref="ShopMaster.occupied"/>.</summary>
    private bool holdsMallPlace;
    private Shop? mallSlot;

    private ShopMaster MallOfWorld => selector.GetShop(curMap);

    /// <summary>Takes the slot whose trigger the car has entered, if it is looking for one and that one is free.</summary>
    public void ShopSelect(BoxCollider other)
    {
        if (!holdsMallPlace || state == CarState.toShop)
            return;
        for (int i = 0; i < MallSlotTags.Count; i++)
        {
            if (other.Tag != MallSlotTags[i] || MallOfWorld.GetShop(i) is not { occupied: false } slot)
                continue;
            currentShop = i;
            mallSlot = slot;
            state = CarState.toShop;
            slot.occupied = true;
            follower.Enter(slot.entranceNode, IntoSlot);
        }
    }

    /// <summary>A car that had to stop behind another on its way into the slot sets off again, as at the tyre shop.</summary>
    public void MoveToShop()
    {
        var slot = MallOfWorld.GetShop(currentShop);
        if (Vector3.Distance(Node.Position, slot.stopPos.Position) > MallBrakingDistance)
            Accelerate();
        PullInto(slot, MallBrakingDistance);
    }

    /// <summary>Gives back the car's place and slot: when it pays, or when it leaves the road without having paid.</summary>
    public void LeaveMall()
    {
        if (!holdsMallPlace)
            return;
        holdsMallPlace = false;
        MallOfWorld.occupied--;
        mallSlot?.Vacate();
        mallSlot = null;
    }

    /// <summary>Turns off to the mall if it has room.</summary>
    private void AdmitToMall()
    {
        holdsMallPlace = MallOfWorld.IsFree();
        if (holdsMallPlace)
        {
            noCollision = true;
            MallOfWorld.occupied++;
        }
        follower.Enter(Queue.toShopNode, holdsMallPlace ? OntoMallRoad : PastMall);
    }
}
