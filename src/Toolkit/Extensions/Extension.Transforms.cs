/*
 * Adds shorthand for changing one part of a transform's placement, and recursive walks over a
 * transform and its descendants. The setters read a property, change one coordinate and write it
 * back. The three walks share one scheme: each handles the root it is called on and calls itself
 * on the children with a depth limit one lower, differing in when the root's turn comes and
 * whether a result ends the walk.
 */
namespace Toolkit;

// Placing a transform, and walking the hierarchy below it. A negative depth limit is no limit.
public static partial class Extension
{
    extension(Transform transform)
    {
        // Anchors, pivot and size are not assigned here.
        public void ResetLocal()
        {
            transform.LocalPosition = Vector3.Zero;
            transform.LocalRotation = Quaternion.Identity;
            transform.LocalScale = Vector3.One;
        }

        // The vectors are value types, so the changed copy has to be assigned back to take effect.
        // Setting X and then Y writes the property twice.
        public void SetLocalPositionX(float x) => transform.LocalPosition = transform.LocalPosition with { X = x };
        public void SetLocalPositionY(float y) => transform.LocalPosition = transform.LocalPosition with { Y = y };
        public void SetLocalPositionZ(float z) => transform.LocalPosition = transform.LocalPosition with { Z = z };
        public void SetAnchoredPositionX(float x) => transform.AnchoredPosition = transform.AnchoredPosition with { X = x };
        public void SetAnchoredPositionY(float y) => transform.AnchoredPosition = transform.AnchoredPosition with { Y = y };
        public void SetSizeDeltaX(float x) => transform.SizeDelta = transform.SizeDelta with { X = x };
        public void SetSizeDeltaY(float y) => transform.SizeDelta = transform.SizeDelta with { Y = y };
        public void SetAnchorMinX(float x) => transform.AnchorMin = transform.AnchorMin with { X = x };
        public void SetAnchorMinY(float y) => transform.AnchorMin = transform.AnchorMin with { Y = y };
        public void SetAnchorMaxX(float x) => transform.AnchorMax = transform.AnchorMax with { X = x };
        public void SetAnchorMaxY(float y) => transform.AnchorMax = transform.AnchorMax with { Y = y };
        public void SetPivotX(float x) => transform.Pivot = transform.Pivot with { X = x };
        public void SetPivotY(float y) => transform.Pivot = transform.Pivot with { Y = y };

        /// <summary>The rectangle between where its lower left and upper right corners lie in the world.</summary>
        public Rect GetWorldRect() => Rect.Between(
            transform.PointToWorld(new(transform.Rect.Min, 0)).xy(), transform.PointToWorld(new(transform.Rect.Max, 0)).xy());
    }

    extension(Transform root)
    {
        /// <summary>Parents come before their children.</summary>
        public void TraverseHierarchy(Action<Transform> operate, int depthLimit = -1)
        {
            operate(root);
            // A limit of 0 stops at the root, 1 adds its children, and -1 only moves further from
            // 0, so it never stops the walk. Children and its count are read anew on each pass,
            // after operate has run: if operate takes the current child out of the list, the next
            // one slides into its index and is skipped.
            for (var i = 0; depthLimit != 0 && i < root.Children.Count; i++)
                root.Children[i].TraverseHierarchy(operate, depthLimit - 1);
        }

        /// <summary>Children come before their parents.</summary>
        public void InverseTraverseHierarchy(Action<Transform> operate, int depthLimit = -1)
        {
            for (var i = 0; depthLimit != 0 && i < root.Children.Count; i++)
                root.Children[i].InverseTraverseHierarchy(operate, depthLimit - 1);
            operate(root);
        }

        /// <summary>The first match, depth first and starting with the root itself.</summary>
        public Transform? SearchHierarchy(Predicate<Transform> match, int depthLimit = -1)
        {
            var found = match(root) ? root : null;
            // The first hit ends the loop here and in every caller above, so match is not called
            // again. Null means that nothing within the limit matched.
            for (var i = 0; found is null && depthLimit != 0 && i < root.Children.Count; i++)
                found = root.Children[i].SearchHierarchy(match, depthLimit - 1);
            return found;
        }
    }
}
