/*
 * Holds a mesh on the graphics card as pieces, each with its own vertex array and buffers, and
 * draws instances of it. IndicesSeenFrom must come before Draw, since it is what notices a new
 * mesh version and uploads it. Upload has Gather fill the static scratch lists with one piece at a
 * time and Store copy them to a slot. All meshes share those lists, so uploads must not overlap.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = TownWorks.Engine.Mesh;

namespace TownWorks.Desktop;

/// <summary>A mesh's buffers. Raylib's indices have 16 bits, so a larger mesh is cut into several pieces.</summary>
internal sealed unsafe class GpuMesh(Mesh mesh) : IDisposable
{
    /// <summary>
    /// Allocate spells out this layout: position at byte 0, normal at 12, colour at 24, uv at 28,
    /// 36 bytes in all. Change both together.
    /// </summary>
    private record struct Vertex(Vector3 Position, Vector3 Normal, uint Color, Vector2 Uv);

    private record struct Piece(uint Array, uint Vertices, uint Indices, int VertexRoom, int IndexRoom, int IndexCount);

    /// <summary>
    /// Tested only between triangles, and one triangle adds up to three vertices. From 65,531 a
    /// piece can thus grow to 65,534, whose highest index, 65,533, still fits 16 bits.
    /// </summary>
    private const int LARGEST_PIECE = ushort.MaxValue - 3;
    private const uint FIRST_INSTANCE_ATTRIBUTE = 4;

    private static readonly List<Vertex> s_vertices = [];
    private static readonly List<ushort> s_indices = [];
    /// <summary>
    /// For each mesh vertex its place in the piece being gathered, or -1 if it is not there yet.
    /// </summary>
    private static int[] s_placeInPiece = [];

    private readonly List<Piece> m_pieces = [];
    /// <summary>
    /// A dynamic mesh is not sorted, so it has no tail to leave off and is drawn whole.
    /// </summary>
    private readonly FaceOrder? m_faces = mesh is DynamicMesh ? null : new FaceOrder();
    private int m_piecesInUse;
    private int m_version = -1;

    /// <summary>How many indices must be drawn for an eye in the mesh's own space; without one, all of them.</summary>
    public int IndicesSeenFrom(Vector3? eye)
    {
        if (m_version != mesh.Version)
            Upload();
        return eye != null && m_faces != null ? m_faces.IndicesSeenFrom(eye.Value) : mesh.Indices.Length;
    }

    /// <param name="indices">From <see cref="IndicesSeenFrom"/>.</param>
    public void Draw(uint instanceBuffer, int firstInstance, int count, int indices)
    {
        // Slots past m_piecesInUse keep the buffers of an earlier, larger version for reuse and
        // must not be drawn.
        foreach (var piece in CollectionsMarshal.AsSpan(m_pieces)[..m_piecesInUse])
        {
            Rlgl.EnableVertexArray(piece.Array);
            Rlgl.EnableVertexBuffer(instanceBuffer);
            for (int row = 0; row < 4; row++)
            {
                // The draw call takes no first instance, so the attributes' offset is shifted to
                // it instead.
                int offset = firstInstance * sizeof(Instance) + row * sizeof(Vector4);
                Rlgl.SetVertexAttribute(FIRST_INSTANCE_ATTRIBUTE + (uint)row, 4, Rlgl.FLOAT, false, sizeof(Instance), offset);
            }

            // The count is a budget spent piece by piece. With pieces of 100 and 60, a budget of
            // 130 draws 100 and 30, while 90 draws 90 and then, clamped from -10, none.
            Rlgl.DrawVertexArrayElementsInstanced(0, Math.Clamp(indices, 0, piece.IndexCount), null, count);
            indices -= piece.IndexCount;
        }
    }

    public void Dispose() => m_pieces.ForEach(Free);

    private void Upload()
    {
        (m_version, m_piecesInUse) = (mesh.Version, 0);
        // The old contents need no copying, as Gather refills the table for each piece.
        if (s_placeInPiece.Length < mesh.Positions.Length)
            s_placeInPiece = new int[mesh.Positions.Length * 2];

        var indices = m_faces != null ? CollectionsMarshal.AsSpan(m_faces.Sort(mesh)) : mesh.Indices;
        // Gather takes at least one triangle and leaves its count in s_indices, so the rest
        // shrinks until it is empty.
        for (var rest = indices; !rest.IsEmpty; rest = rest[s_indices.Count..])
        {
            Gather(rest);
            Store(m_piecesInUse++);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(ReadOnlySpan<int> indices)
    {
        s_vertices.Clear();
        s_indices.Clear();
        // Forgets the previous piece, so a vertex used by both is stored in each.
        s_placeInPiece.AsSpan(0, mesh.Positions.Length).Fill(-1);
        foreach (int i in indices)
        {
            if (s_vertices.Count >= LARGEST_PIECE && s_indices.Count % 3 == 0)
                break;
            if (s_placeInPiece[i] < 0)
            {
                s_placeInPiece[i] = s_vertices.Count;
                var uv = mesh.Uvs.IsEmpty ? default : mesh.Uvs[i];
                s_vertices.Add(new Vertex(mesh.Positions[i], mesh.Normals[i], Pack(mesh.Colors[i].ToVector()), uv));
            }

            s_indices.Add((ushort)s_placeInPiece[i]);
        }
    }

    private void Store(int slot)
    {
        // A new slot gets exactly the room it needs. One that was outgrown gets double, so a
        // growing mesh does not reallocate at each upload.
        if (slot == m_pieces.Count)
        {
            m_pieces.Add(Allocate(s_vertices.Count, s_indices.Count));
        }
        else if (m_pieces[slot].VertexRoom < s_vertices.Count || m_pieces[slot].IndexRoom < s_indices.Count)
        {
            Free(m_pieces[slot]);
            m_pieces[slot] = Allocate(s_vertices.Count * 2, s_indices.Count * 2);
        }

        var piece = m_pieces[slot] = m_pieces[slot] with { IndexCount = s_indices.Count };
        // A vertex array remembers its index buffer. Without this, updating the indices would
        // attach them to whichever array was bound before.
        Rlgl.EnableVertexArray(piece.Array);
        fixed (Vertex* vertices = CollectionsMarshal.AsSpan(s_vertices))
            Rlgl.UpdateVertexBuffer(piece.Vertices, vertices, s_vertices.Count * sizeof(Vertex), 0);
        fixed (ushort* indices = CollectionsMarshal.AsSpan(s_indices))
            Rlgl.UpdateVertexBufferElements(piece.Indices, indices, s_indices.Count * sizeof(ushort), 0);
    }

    private Piece Allocate(int vertexRoom, int indexRoom)
    {
        uint array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        uint vertices = Rlgl.LoadVertexBuffer(null, vertexRoom * sizeof(Vertex), mesh is DynamicMesh);
        uint indices = Rlgl.LoadVertexBufferElement(null, indexRoom * sizeof(ushort), mesh is DynamicMesh);
        Rlgl.SetVertexAttribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Rlgl.SetVertexAttribute(1, 3, Rlgl.FLOAT, false, sizeof(Vertex), 12);
        Rlgl.SetVertexAttribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 24);
        Rlgl.SetVertexAttribute(3, 2, Rlgl.FLOAT, false, sizeof(Vertex), 28);
        // Divisor 0 steps per vertex and 1 per instance. Attributes 4 to 7 get their buffer only
        // in Draw.
        for (uint attribute = 0; attribute < FIRST_INSTANCE_ATTRIBUTE + 4; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FIRST_INSTANCE_ATTRIBUTE ? 0 : 1);
        }

        return new Piece(array, vertices, indices, vertexRoom, indexRoom, 0);
    }

    private static void Free(Piece piece)
    {
        Rlgl.UnloadVertexArray(piece.Array);
        Rlgl.UnloadVertexBuffer(piece.Vertices);
        Rlgl.UnloadVertexBuffer(piece.Indices);
    }

    private static uint Pack(Vector4 color)
    {
        // Clamping keeps a channel from spilling into its neighbour's bits, and the added half
        // rounds: 0.5 gives 128, 1 gives 255.
        var bytes = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
