namespace Zorvid.Game;

// The visit to the tyre shop.
public sealed partial class CarController
{
    /// <summary>The connection of the main exit's junction that leads to the tyre shop; connection 0 leads past it.</summary>
    public const int OntoTyreRoad = 4;

    private const int PastTyreShop = 0;
    private const float TyreBrakingDistance = 3;

    private bool tyreChecked;

    public void MoveToTyreShop()
    {
        var slot = selector.GetTyreShop(curMap).GetShop(currentShop);
        if (Vector3.Distance(Node.Position, slot.stopPos.Position) > TyreBrakingDistance)
            Accelerate();
        PullInto(slot, TyreBrakingDistance);
    }

    /// <summary>Turns off to the tyre shop if it is free.</summary>
    private void AdmitToTyreShop()
    {
        var shop = selector.GetTyreShop(curMap);
        bool admitted = shop.IsFree();
        if (admitted)
        {
            state = CarState.toTyreShop;
            currentShop = 0;
            shop.GetShop(0).currentCar = this;
        }
        else
        {
            noCollision = false;
        }
        follower.Enter(Queue.mainExitNode, admitted ? OntoTyreRoad : PastTyreShop);
    }
}
