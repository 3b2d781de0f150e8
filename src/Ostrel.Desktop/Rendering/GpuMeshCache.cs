/*
 * Maps each mesh to its buffers on the graphics card. Get indexes and stores a mesh that it lacks,
 * and stamps it with the current frame; EndFrame, called once a picture, moves that frame on and
 * now and then sweeps the stale ones out.
 */
using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>Uploads a mesh when it is first drawn, and frees it when it hasn't been drawn for a while.</summary>
internal sealed class GpuMeshCache(GL gl, OwnWork ownWork)
{
    private const int FramesKept = 600;

    private readonly Dictionary<Mesh, GpuMesh> _uploaded = [];
    private long _frame;

    public GpuMesh Get(Mesh mesh)
    {
        if (!_uploaded.TryGetValue(mesh, out var uploaded))
        {
            ownWork.Begin();
            var indexed = new IndexedMesh(mesh);
            ownWork.End();
            _uploaded[mesh] = uploaded = new GpuMesh(gl);
            uploaded.Store(indexed);
        }
        uploaded.LastFrameDrawn = _frame;
        return uploaded;
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept != 0)
            return;

        foreach (var (mesh, uploaded) in _uploaded)
        {
            // Sweeps come at frames 600, 1200 and so on. At 1200, a mesh last drawn in frame 599
            // goes, but one from frame 600 stays until 1800.
            if (_frame - uploaded.LastFrameDrawn > FramesKept)
            {
                uploaded.Dispose();
                _uploaded.Remove(mesh);
            }
        }
    }
}
