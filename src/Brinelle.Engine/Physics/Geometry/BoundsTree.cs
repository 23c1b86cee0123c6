namespace Brinelle.Engine.Physics.Geometry;

/// <summary>
/// Nested boxes over numbered items, which let a query skip whatever is far from it. It serves both for the colliders of
/// a layer and for the triangles of a mesh. Nodes are stored depth first, so that a walk needs no stack.
/// </summary>
internal sealed class BoundsTree
{
    private const int Branch = -1;

    private Node[] _nodes = [];
    private int _nodeCount;
    private int[] _order = [];
    private float[] _keys = [];

    public void Build(ReadOnlySpan<Bounds> items)
    {
        if (_order.Length < items.Length)
        {
            int capacity = Math.Max(items.Length, _order.Length * 2);
            _order = new int[capacity];
            _keys = new float[capacity];
            _nodes = new Node[capacity * 2];
        }

        for (int i = 0; i < items.Length; i++)
            _order[i] = i;

        _nodeCount = 0;
        if (items.Length > 0)
            Split(items, _order.AsSpan(0, items.Length));
        Refit(items);
    }

    /// <summary>Follows items that have moved, keeping their grouping.</summary>
    public void Refit(ReadOnlySpan<Bounds> items)
    {
        for (int i = _nodeCount - 1; i >= 0; i--)
        {
            ref Node node = ref _nodes[i];
            if (node.Item != Branch)
            {
                node.Min = items[node.Item].Min;
                node.Max = items[node.Item].Max;
                continue;
            }

            // The "number" forms ignore NaN, so one broken object cannot hide its neighbours.
            ref Node left = ref _nodes[i + 1];
            ref Node right = ref _nodes[left.Next];
            node.Min = Vector3.MinNumber(left.Min, right.Min);
            node.Max = Vector3.MaxNumber(left.Max, right.Max);
        }
    }

    /// <summary>Walks the items that an upright box of half-size <paramref name="extents"/> may touch on its way.</summary>
    public Walk Along(Vector3 origin, Vector3 direction, Vector3 extents) =>
        new(_nodes.AsSpan(0, _nodeCount), origin, direction, extents);

    /// <summary>
    /// Whether any of the triangles that the tree was built over touches a box. Testing nodes in the box's own space
    /// spares a slim, turned box the many triangles that lie in its bounds but nowhere near it.
    /// </summary>
    public bool AnyTouchesBox(ReadOnlySpan<Triangle> triangles, in Matrix4x4 toBox, Vector3 halfSize)
    {
        (Vector4 x, Vector4 y, Vector4 z) = (toBox.X, toBox.Y, toBox.Z);
        for (int position = 0; position < _nodeCount;)
        {
            ref Node node = ref _nodes[position];
            Vector3 center = (node.Max + node.Min) * 0.5f;
            Vector3 extents = node.Max - center;
            Vector4 offset = x * center.X + y * center.Y + z * center.Z + toBox.W;
            Vector4 reach = Vector4.Abs(x) * extents.X + Vector4.Abs(y) * extents.Y + Vector4.Abs(z) * extents.Z;
            bool touched = Vector3.LessThanOrEqualAll((Vector4.Abs(offset) - reach).AsVector3(), halfSize);
            if (touched && node.Item != Branch && triangles[node.Item].Transformed(toBox).TouchesBox(halfSize))
                return true;

            position = touched ? position + 1 : node.Next;
        }

        return false;
    }

    private void Split(ReadOnlySpan<Bounds> items, Span<int> group)
    {
        int index = _nodeCount++;
        _nodes[index].Item = group.Length == 1 ? group[0] : Branch;
        if (group.Length > 1)
        {
            int axis = WidestAxis(items, group);
            for (int i = 0; i < group.Length; i++)
                _keys[i] = items[group[i]].Center[axis];
            _keys.AsSpan(0, group.Length).Sort(group);
            Split(items, group[..(group.Length / 2)]);
            Split(items, group[(group.Length / 2)..]);
        }

        _nodes[index].Next = _nodeCount;
    }

    private static int WidestAxis(ReadOnlySpan<Bounds> items, ReadOnlySpan<int> group)
    {
        Vector3 min = items[group[0]].Center;
        Vector3 max = min;
        foreach (int item in group)
        {
            min = Vector3.MinNative(min, items[item].Center);
            max = Vector3.MaxNative(max, items[item].Center);
        }

        Vector3 spread = max - min;
        return spread.X > spread.Y ? (spread.X > spread.Z ? 0 : 2) : (spread.Y > spread.Z ? 1 : 2);
    }

    /// <summary>A box around one item or around two further nodes. <c>Next</c> is the first node not below it.</summary>
    internal struct Node
    {
        public Vector3 Min;
        public int Item;
        public Vector3 Max;
        public int Next;
    }

    /// <summary>One pass over the tree.</summary>
    internal ref struct Walk
    {
        private const float Margin = 1e-4f;
        private const float Endless = 1e20f;

        private readonly ReadOnlySpan<Node> _nodes;
        private readonly Vector3 _front;
        private readonly Vector3 _back;
        private readonly Vector3 _slowness;
        private int _position;

        public Walk(ReadOnlySpan<Node> nodes, Vector3 origin, Vector3 direction, Vector3 extents)
        {
            this._nodes = nodes;
            _front = origin + extents + new Vector3(Margin);
            _back = origin - extents - new Vector3(Margin);
            _slowness = Vector3.ClampNative(Vector3.One / direction, new Vector3(-Endless), new Vector3(Endless));
        }

        /// <summary>The limit may shrink from call to call, as nearer hits are found.</summary>
        public bool Next(float limit, out int item)
        {
            while (_position < _nodes.Length)
            {
                ref readonly Node node = ref _nodes[_position];
                Vector3 toMin = (node.Min - _front) * _slowness;
                Vector3 toMax = (node.Max - _back) * _slowness;
                Vector3 enter = Vector3.MinNative(toMin, toMax);
                Vector3 exit = Vector3.MaxNative(toMin, toMax);
                bool touched = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0))
                    <= float.MinNative(float.MinNative(exit.X, exit.Y), float.MinNative(exit.Z, limit));
                _position = touched ? _position + 1 : node.Next;
                if (touched && node.Item != Branch)
                {
                    item = node.Item;
                    return true;
                }
            }

            item = Branch;
            return false;
        }
    }
}
