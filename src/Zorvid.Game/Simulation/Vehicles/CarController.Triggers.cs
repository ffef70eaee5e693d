namespace Zorvid.Game;

// How a car answers the triggers along its road.
public sealed partial class CarController
{
    protected override void OnTriggerEnter(BoxCollider other)
    {
        switch (other.Tag)
        {
            // A washed car that waited in its bay may touch the start again as its size changes with the speed boost.
            case TagHolder.washStart when targetWash is { washing: false } && state != CarState.toEnd:
                state = CarState.washing;
                targetWash.SetWashing(this);
                break;
            case TagHolder.searchWash when targetWash is null:
                state = CarState.searchWash;
                break;
            case TagHolder.moveUp:
                BoardLift(other, CarState.moveUp);
                break;
            case TagHolder.moveDown:
                BoardLift(other, CarState.moveDown);
                break;
            case TagHolder.to1 when state != CarState.toLine && Queue.Line0HasPlace():
                SetToLine(0);
                break;
            case TagHolder.to2 when state != CarState.toLine && Queue.Line1HasPlace():
                SetToLine(1);
                break;
            case TagHolder.to3 when state != CarState.toLine && Queue.Line2HasPlace():
                SetToLine(2);
                break;
            case TagHolder.lv12Down when state != CarState.moveDown:
                EnableVision(false, true);
                break;
            case TagHolder.toShop when !shopChecked:
                AdmitToMall();
                shopChecked = true;
                break;
            case TagHolder.mainExit when !tyreChecked:
                DisableClean();
                AdmitToTyreShop();
                tyreChecked = true;
                break;
            // In the bend a car's tail can swing back into this trigger after its nose has reached the main exit.
            case TagHolder.shopToExit when !tyreChecked:
                follower.Enter(Queue.shopExitNode, 1);
                break;
            case TagHolder.endTrigger:
                noCollision = true;
                break;
        }
        ShopSelect(other);
    }

    protected override void OnTriggerExit(BoxCollider other)
    {
        switch (other.Tag)
        {
            case TagHolder.lv12Up when state is not (CarState.washing or CarState.moveUp or CarState.toEnd):
                state = CarState.moveUp;
                touchBoost = false;
                EnableVision(false, true);
                highLevelUp = true;
                break;
            case TagHolder.lv12Down when state != CarState.moveDown:
                touchBoost = false;
                state = CarState.moveDown;
                break;
        }
    }
}
