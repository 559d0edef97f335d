namespace Farshore.Platform.Ui.Pointing;

/// <summary>A component that hears presses on its rectangle and on the elements under it. Points are on the screen.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 point)
    {
    }

    void OnRelease(Vector2 point)
    {
    }

    /// <summary>Follows the release, unless the pointer has left the element or has dragged something.</summary>
    void OnClick()
    {
    }
}

/// <summary>A component that hears drags that start on its rectangle or on the elements under it.</summary>
public interface IDragHandler
{
    void OnDragStart(Vector2 point)
    {
    }

    /// <summary>Called on every frame of the drag, with the pointer's movement since the last call.</summary>
    void OnDrag(Vector2 point, Vector2 movement);

    void OnDragEnd(Vector2 point)
    {
    }
}
