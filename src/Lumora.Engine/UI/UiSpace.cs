namespace Lumora.Engine;

/// <summary>
/// Conversions between the world, the screen and UI rectangles. A null camera stands for a canvas without one, whose world
/// units are pixels.
/// </summary>
public static class UiSpace
{
    extension(SceneObject sceneObject)
    {
        public UiRect UiRect => sceneObject.Transform as UiRect
            ?? throw new InvalidOperationException($"{sceneObject} is no UI object: make it with UiRect.Create.");
    }

    extension(Component component)
    {
        public UiRect UiRect => component.SceneObject.UiRect;
    }

    extension(UiRect rect)
    {
        /// <summary>Where the pointer's ray meets the rectangle's plane; false when it does not.</summary>
        public bool ScreenToWorld(Vector2 screenPoint, Camera? camera, out Vector3 worldPoint)
        {
            var ray = camera?.ScreenPointToRay(screenPoint) ?? new Ray(screenPoint.ToXY(rect.Position.Z - 100f), Vector3.Forward);
            var hits = ray.HitsPlane(rect.Position, rect.Forward, out var distance);
            worldPoint = ray.GetPoint(distance);
            return hits;
        }

        /// <inheritdoc cref="ScreenToWorld"/>
        public bool ScreenToLocal(Vector2 screenPoint, Camera? camera, out Vector2 localPoint)
        {
            var hits = rect.ScreenToWorld(screenPoint, camera, out var worldPoint);
            localPoint = rect.InverseTransformPoint(worldPoint).XY;
            return hits;
        }

        /// <summary>Through the camera of the rectangle's own canvas.</summary>
        public Vector2 ScreenToLocal(Vector2 screenPoint)
        {
            rect.ScreenToLocal(screenPoint, Canvas.Of(rect)?.ViewCamera, out var localPoint);
            return localPoint;
        }

        /// <summary>The local point that lies over a point of the world as another camera shows it.</summary>
        public Vector2 LocalPointOver(Vector3 worldPoint, Camera worldCamera) =>
            rect.ScreenToLocal(WorldToScreen(worldCamera, worldPoint));

        public bool ContainsScreenPoint(Vector2 screenPoint, Camera? camera) => rect.AreaContains(rect.Rect, screenPoint, camera);

        internal bool AreaContains(Rect area, Vector2 screenPoint, Camera? camera) =>
            MathF.Abs(rect.WorldScale.X * rect.WorldScale.Y) > 1e-20f
            && rect.ScreenToLocal(screenPoint, camera, out var point) && area.Contains(point);
    }

    public static Vector2 WorldToScreen(Camera? camera, Vector3 worldPoint) =>
        (camera?.WorldToScreenPoint(worldPoint) ?? worldPoint).XY;
}
