/*
 * Picks the handlers under the pointer at the press and keeps them until the release, wherever the
 * pointer goes meanwhile. Each Step takes one branch: press, hold, release or, with the pointer
 * free and moved, hover. The wheel is handled apart from these.
 */
namespace Farshore.Platform.Ui.Pointing;

/// <summary>Turns the pointer's state into presses, clicks, drags and wheel turns on the elements under it.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 10;

    private IPressHandler? pressed;
    private IDragHandler? dragged;
    private bool isDragging;
    /// <summary>
    /// The point of the press until a drag starts, then the point of the last drag call.
    /// </summary>
    private Vector2 lastPoint;
    private Vector2 hoverPoint;
    private Button? hovered;

    public void Step()
    {
        Vector2 point = Pointer.Position;
        if (Pointer.Pressed)
        {
            Press(point);
        }
        else if (Pointer.Held)
        {
            Hold(point);
        }
        else if (pressed is not null || dragged is not null)
        {
            Release(point);
        }
        else if (point != hoverPoint)
        {
            hoverPoint = point;
            Hover(UiPointer.ButtonAt(point));
        }

        if (Pointer.Wheel != 0)
        {
            UiPointer.HandlerOf<ScrollView>(UiPointer.HitAt(point))?.TurnWheel(Pointer.Wheel);
        }
    }

    /// <summary>
    /// Drops a handler that has stopped running since the press, so it hears nothing more.
    /// </summary>
    private static T? IfRunning<T>(T? handler)
        where T : class => handler is Component { IsRunning: true } ? handler : null;

    private void Hover(Button? button)
    {
        hovered?.IsHovered = false;
        hovered = button;
        hovered?.IsHovered = true;
    }

    private void Press(Vector2 point)
    {
        SceneObject? hit = UiPointer.HitAt(point);
        pressed = UiPointer.HandlerOf<IPressHandler>(hit);
        dragged = UiPointer.HandlerOf<IDragHandler>(hit);
        (isDragging, lastPoint) = (false, point);
        Hover(null);
        pressed?.OnPress(point);
    }

    private void Hold(Vector2 point)
    {
        dragged = IfRunning(dragged);
        if (dragged is not null && !isDragging && Vector2.Distance(point, lastPoint) > DragThreshold)
        {
            isDragging = true;
            CancelPress(point);
            // Reports where the press began, so the first OnDrag below carries the whole movement
            // since then, more than 10.
            dragged.OnDragStart(lastPoint);
        }

        if (isDragging)
        {
            dragged?.OnDrag(point, point - lastPoint);
            lastPoint = point;
        }
    }

    private void CancelPress(Vector2 point)
    {
        // A component that hears both, such as a scrollbar, keeps its press during the drag and
        // hears the release at the end.
        if (!ReferenceEquals(pressed, dragged))
        {
            IfRunning(pressed)?.OnRelease(point);
            pressed = null;
        }
    }

    private void Release(Vector2 point)
    {
        (IPressHandler? press, IDragHandler? drag) = (IfRunning(pressed), IfRunning(dragged));
        (pressed, dragged) = (null, null);
        press?.OnRelease(point);
        if (isDragging)
        {
            drag?.OnDragEnd(point);
        }
        else if (press == UiPointer.HandlerOf<IPressHandler>(UiPointer.HitAt(point)))
        {
            // The hit is tested again after OnRelease, so a click needs the same handler under the
            // pointer as at the press.
            press?.OnClick();
        }
    }
}
