/*
 * Flattens the scene trees into a list of placed nodes and a list of sort keys, which both drawing
 * and tap lookup read. Gather walks the roots through Visit, which hands matrix, rectangle, clip,
 * alpha and rank down from parent to child, and then sorts the keys. Draw reads the keys upwards,
 * back to front, and Hits reads them downwards, topmost first. Both refill the same two lists, so
 * one reading must be over before the next begins. The static ListPagesInView makes its own
 * simpler walk and leaves those lists alone.
 */
using System.Numerics;
using System.Runtime.InteropServices;

namespace Mossbell.Engine;

/// <summary>Puts the active objects in drawing order. Drawing and the hit test share it, so taps land on what is seen.</summary>
internal sealed class SceneSorter
{
    private readonly List<Placed> _placed = [];
    /// <summary>
    /// Each key holds the render layer, sorting layer and order in its high half and an index into
    /// _placed in its low half, so plain numeric order is drawing order, and nodes of equal rank
    /// keep the order of the walk, children above their parent.
    /// </summary>
    private readonly List<long> _order = [];
    private string[] _sortingLayers = [];

    public List<Camera> Cameras { get; } = [];

    public void Draw(DrawList list)
    {
        Gather(forTaps: false);
        foreach (var key in _order)
        {
            ref readonly var placed = ref CollectionsMarshal.AsSpan(_placed)[(int)key];
            if (placed.Unseen)
            {
                // Foreseen at its place in the order, so that a solid sheet drawn later over the
                // whole screen drops these pages along with the quads beneath it.
                list.Foresee(placed.Node);
                continue;
            }

            (list.Matrix, list.Alpha, list.Clip) = (placed.Matrix, placed.Alpha, placed.Clip);
            foreach (var component in placed.Node.ComponentList)
            {
                if (component is Graphic { IsRunning: true } graphic)
                {
                    App.Guard((graphic, list, placed.Rect), static call => call.graphic.Draw(call.list, call.Rect));
                }
            }
        }
    }

    /// <summary>
    /// The pages of what trees would show on screen or near it, by their flags and places alone: for a scene that is
    /// still being built, none of its components has run, so this is a first guess that its first frame puts right.
    /// </summary>
    public static void ListPagesInView(ReadOnlySpan<SceneObject> trees, List<Texture> pages)
    {
        var view = DrawList.Near(Screen.Bounds);
        foreach (var tree in trees)
        {
            ListPagesInView(tree, tree.Parent?.CanvasMatrix ?? Matrix3x2.Identity, tree.Parent?.Rect ?? Screen.Bounds, view, pages);
        }
    }

    /// <summary>The objects that catch a tap at a canvas point, topmost first. <paramref name="held"/> counts as hit wherever it is.</summary>
    public IEnumerable<SceneObject> Hits(Vec point, SceneObject? held = null)
    {
        Gather(forTaps: true);
        for (var i = _order.Count - 1; i >= 0; i--)
        {
            var placed = _placed[(int)_order[i]];
            // The held node must still have been gathered: once it is inactive, scaled flat or
            // ignoring taps, it is not yielded.
            if (placed.Node == held || placed.Contains(point))
            {
                yield return placed.Node;
            }
        }
    }

    private void Gather(bool forTaps)
    {
        _placed.Clear();
        _order.Clear();
        _sortingLayers = Application.Game.SortingLayers;
        // Bit 0 is set from the start, so render layer 0 shows without a camera; another layer
        // needs a camera whose mask has its bit.
        var seenLayers = 1;
        foreach (var camera in Cameras)
        {
            seenLayers |= camera.CullingMask;
        }

        var screen = new Placed(null!, Matrix3x2.Identity, Screen.Bounds, Screen.Bounds, 1);
        var rank = RankOf(new Sorting(_sortingLayers[0]));
        var roots = Scenes.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i], screen, rank, seenLayers, forTaps);
        }

        _order.Sort();
    }

    private void Visit(SceneObject node, in Placed parent, int rank, int seenLayers, bool forTaps)
    {
        if (!node.ActiveInHierarchy)
        {
            return;
        }

        var flat = node.Scale.X == 0 || node.Scale.Y == 0;
        if (forTaps && (flat || node.IgnoresTaps))
        {
            return;
        }

        // Scaled or faded to nothing, it is about to open or come back: its pages load meanwhile.
        if (!forTaps && (flat || node.Alpha <= 0))
        {
            // The entry takes the rank handed down by the parent, since the node's own Sorting is
            // read further on. The walk stops here, because Foresee is given the whole sub-tree at
            // once.
            _order.Add(((long)((node.RenderLayer << 24) | rank) << 32) | (uint)_placed.Count);
            _placed.Add(new Placed(node, parent.Matrix, parent.Rect, parent.Clip, 0) { Unseen = true });
            return;
        }

        var matrix = node.CoversScreen ? Matrix3x2.Identity : node.MatrixWithin(parent.Rect) * parent.Matrix;
        var rect = node.CoversScreen ? Screen.Bounds : node.RectWithin(parent.Rect);
        // The clip stays in canvas coordinates, so a clipping node's rectangle is transformed
        // before it is intersected. A node that covers the screen drops its parent's matrix but
        // keeps the inherited clip and alpha.
        var placed = new Placed(node, matrix, rect, node.Clips ? parent.Clip.Intersect(rect.Transform(matrix)) : parent.Clip, parent.Alpha * node.Alpha);
        rank = node.Sorting is { } sorting ? RankOf(sorting) : rank;
        // A node left out here still has its children visited, since each is tested by its own
        // layer.
        if ((seenLayers & (1 << node.RenderLayer)) != 0 && (forTaps ? CatchesTaps(node) : node.ComponentList.Count > 0))
        {
            _order.Add(((long)((node.RenderLayer << 24) | rank) << 32) | (uint)_placed.Count);
            _placed.Add(placed);
        }

        foreach (var child in node.ChildList)
        {
            Visit(child, placed, rank, seenLayers, forTaps);
        }
    }

    private static void ListPagesInView(SceneObject node, in Matrix3x2 parentMatrix, in Rect parentRect, in Rect view, List<Texture> pages)
    {
        if (!node.ActiveSelf || node.Scale.X == 0 || node.Scale.Y == 0 || node.Alpha <= 0)
        {
            return;
        }

        var matrix = node.CoversScreen ? Matrix3x2.Identity : node.MatrixWithin(parentRect) * parentMatrix;
        var rect = node.CoversScreen ? Screen.Bounds : node.RectWithin(parentRect);
        if (rect.Transform(matrix).Overlaps(view))
        {
            foreach (var component in node.ComponentList)
            {
                (component as Graphic)?.ListPages(pages);
            }
        }

        foreach (var child in node.ChildList)
        {
            ListPagesInView(child, matrix, rect, view, pages);
        }
    }

    private static bool CatchesTaps(SceneObject node) => node.CatchesTaps || node.ComponentList.Exists(static component => component is IPointerHandler);

    private int RankOf(Sorting sorting)
    {
        var layer = Array.IndexOf(_sortingLayers, sorting.Layer);
        if (layer < 0)
        {
            Log.Missing("sorting layer", sorting.Layer);
        }

        // An unknown layer falls back to the first. The order is shifted into 0 to 65535, so that
        // a negative one sorts below zero without touching the layer bits: layer 1 with order -2
        // gives 65536 + 32766 = 98302.
        return (Math.Max(layer, 0) << 16) | (Math.Clamp(sorting.Order, short.MinValue, short.MaxValue) - short.MinValue);
    }

    private readonly record struct Placed(SceneObject Node, Matrix3x2 Matrix, Rect Rect, Rect Clip, float Alpha)
    {
        /// <summary>Not drawn, only looked ahead to.</summary>
        public bool Unseen { get; init; }

        public bool Contains(Vec point)
        {
            if (!Clip.Contains(point) || !Matrix3x2.Invert(Matrix, out var inverse))
            {
                return false;
            }

            var local = point.Transform(inverse);
            return Rect.Contains(local) && (Node.GetOrNull<Image>()?.IsSolidAt(local, Rect) ?? true);
        }
    }
}
