namespace Hollowmere.Game;

public sealed partial class MapController
{
    private const float LongPressSlack = 0.5f;
    private const float LongPressBegins = 0.1f;
    private const float LongPressLifts = 1;

    private bool isLongTouch;

    /// <summary>The building part under the long press.</summary>
    private SceneObject? longTouchObj;

    private void LongPress()
    {
        if (GuideName != "")
            return;

        // A placement that began during the press, such as the next decoration offered, holds the toolbar.
        if (IsCreate)
            CancelLongPress();
        else if (Travel() >= LongPressSlack)
        {
            CancelLongPress();
            Pan();
        }
        else if (TouchTime > LongPressLifts)
            TryPickUp();
        else if (TouchTime is > LongPressBegins and < LongPressLifts)
            ReportLongPress();
    }

    private void CancelLongPress()
    {
        Bus.EventTrigger<SceneObject?>(CommonMsg.OnTouchLong, null);
        (isLongTouch, longTouchObj) = (false, null);
    }

    private void ReportLongPress()
    {
        if (longTouchObj is not null)
            Bus.EventTrigger(CommonMsg.OnTouchLongTime, TouchTime);
        else if ((longTouchObj = UnderPointer(ConstantUtils.TagArchitecture)) is not null)
            Bus.EventTrigger(CommonMsg.OnTouchLong, longTouchObj);
    }

    private void TryPickUp()
    {
        if (UnderPointer(ConstantUtils.TagArchitecture) is not { } part)
        {
            isLongTouch = false;
            return;
        }

        // Only a press that the park controller accepted opens the toolbar, and only the toolbar ends placing.
        var building = part.Parent!.Get<ArchitectureMap>();
        if (!building.CanBeLifted || Park.map != building)
            return;

        Grab(part);
        part.Tag = ConstantUtils.TagArchitectureCreate;
        IsCreate = true;
        ToolsUtil.SetSetingsLayout(building.Object, SortLayers.OnArchitecture);
        Bus.EventTrigger(CommonMsg.OnTouchLongTime, TouchTime);
    }
}
