/*
 * Draws one picture in two passes over a shared plan: the plan is built from the camera, the
 * casters are drawn into the shadow map, and the visible batches are drawn into the target while
 * their shaders sample that map. Each pass starts with BeginPass, which loads all its instances
 * into one buffer, and then calls DrawNext batch by batch. A running index ties the two together,
 * so batches must be drawn in the order in which their instances were loaded.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ostrel.Desktop;

/// <summary>Draws a world's meshes: first as the sun sees them, then as the camera does.</summary>
/// <param name="ownWork">Where the time of what it does without the driver is added up.</param>
internal sealed class WorldRenderer(GL gl, OwnWork ownWork) : IDisposable
{
    /// <summary>How far from a point the soft edge samples the shadow map.</summary>
    private const float ShadowBlurTexels = 1.6f;

    private const double SecondsPerWaterCycle = 20;

    private readonly FramePlan _plan = new();
    private readonly GpuMeshCache _meshes = new(gl, ownWork);
    private readonly GpuMesh _merged = new(gl);
    private readonly ShadowMap _shadowMap = new(gl);
    private readonly ShaderProgram _shadowShader = new(gl, "shadow");
    private readonly Dictionary<Surface, ShaderProgram> _surfaceShaders = [];
    private readonly List<Instance> _instances = [];
    private readonly uint _instanceBuffer = gl.GenBuffer();
    /// <summary>
    /// Where the next draw's instances start in the buffer. With batches of 3 and 2 instances, the
    /// merged mesh takes 0, the batches start at 1 and 4, and it ends at 6.
    /// </summary>
    private int _nextInstance;

    /// <summary>The draw calls of the last picture, shadows included.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>The triangles of the last picture, shadows included.</summary>
    public int Triangles { get; private set; }

    public void Draw(Camera camera, RenderTarget target)
    {
        (DrawCalls, Triangles) = (0, 0);
        ownWork.Begin();
        _plan.Build(camera);
        ownWork.End();
        ResetState();
        DrawShadows();
        DrawSurfaces(camera, target);
        // Only after both passes, so that a mesh drawn in either carries this frame's number when
        // the cache looks for stale ones.
        _meshes.EndFrame();
    }

    /// <summary>What it doesn't free here ends with the context.</summary>
    public void Dispose() => _merged.Dispose();

    // The UI leaves its own state behind, so all that is relied on is set for every picture.
    private void ResetState()
    {
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.FramebufferSrgb);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.Multisample);
        gl.CullFace(TriangleFace.Back);
        gl.DepthFunc(DepthFunction.Less);
        // Clearing obeys this mask too, and the last picture may have ended on a faded batch,
        // which turns it off.
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
    }

    private void DrawShadows()
    {
        // This may enlarge the map and so change its Texel, which UseShader passes on. The shadows
        // therefore have to be drawn before any surface shader is set up.
        _shadowMap.BeginDrawing(_plan.Shadow.Size);
        _shadowShader.Use();
        _shadowShader.Set("worldToClip", _plan.Shadow.WorldToClip);

        BeginPass(_plan.Casters);
        foreach (var batch in _plan.Casters.Batches)
            DrawNext(batch, shapeOnly: true);
    }

    private void DrawSurfaces(Camera camera, RenderTarget target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(target.Size);
        gl.ClearColor(camera.Background.R, camera.Background.G, camera.Background.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _shadowMap.BindForSampling();

        double now = camera.World.Time.Now;
        var surfaceInUse = Surface.Lit;
        // BeginPass draws the merged batches at once, and those are all lit, so the lit shader
        // must be in use before it.
        UseShader(surfaceInUse, now);
        BeginPass(_plan.Visible);
        foreach (var batch in _plan.Visible.Batches)
        {
            var key = batch.Key;
            if (key.Surface != surfaceInUse)
                UseShader(key.Surface, now);
            surfaceInUse = key.Surface;

            if (key.Belt is not null)
                Scroll(BeltPattern.At(now, key.Mesh, key.Belt));
            // Blending then stays on for the rest of the pass, until ResetState turns it off for
            // the next picture.
            if (key.Opacity != Opacity.Solid)
                gl.Enable(EnableCap.Blend);
            // Faded surfaces leave the depth alone, so they don't hide what is drawn behind them
            // later. It is set for each batch because the one before may have changed it.
            gl.DepthMask(key.Opacity != Opacity.Faded);
            DrawNext(batch, shapeOnly: false);
        }
    }

    private void UseShader(Surface surface, double now)
    {
        // Each surface's variant is compiled when it is first drawn, with the surface's name in
        // capitals as its symbol: Surface.Lit defines LIT.
        if (!_surfaceShaders.TryGetValue(surface, out var shader))
            _surfaceShaders[surface] = shader = new ShaderProgram(gl, "surface", surface.ToString().ToUpperInvariant());

        shader.Use();
        shader.Set("worldToClip", _plan.WorldToClip);
        shader.Set("worldToShadow", _shadowMap.WorldToTexture(_plan.Shadow));
        shader.Set("toSun", ShadowView.ToSun);
        // The blur is in world units, unlike the texel below, which is in texture coordinates.
        shader.Set("shadowBlur", _plan.Shadow.TexelLength * ShadowBlurTexels);
        shader.Set("shadowTexel", _shadowMap.Texel);
        // The whole cycles are dropped before narrowing to float, so the phase stays precise
        // however long the world runs. At 50 seconds, 2.5 cycles leave 0.5, which gives half a
        // turn.
        shader.Set("waterPhase", (float)(now / SecondsPerWaterCycle % 1 * Math.Tau));
    }

    private void Scroll(BeltPattern pattern)
    {
        // Nothing is bound here: a batch with a belt must have Surface.Belt, so that UseShader has
        // already made this shader and put it in use.
        var shader = _surfaceShaders[Surface.Belt];
        shader.Set("beltAxis", pattern.Axis);
        shader.Set("beltChevrons", pattern.Chevrons);
        shader.Set("beltTravel", pattern.Travel);
    }

    /// <summary>Fills the instance buffer for a pass, in the order of drawing, and draws the pass's merged batches.</summary>
    private void BeginPass(BatchList list)
    {
        _instances.Clear();
        // The merged vertices are already posed and tinted, so their one instance, at index 0,
        // changes nothing.
        _instances.Add(new Instance(Matrix4x4.Identity, Color.White));
        foreach (var batch in list.Batches)
            _instances.AddRange(batch.Instances);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);

        _nextInstance = 0;
        _merged.Stream(list.Merged.Vertices);
        DrawNext(_merged, instances: 1, isMirrored: false, shapeOnly: false);
    }

    private void DrawNext(Batch batch, bool shapeOnly) =>
        DrawNext(_meshes.Get(batch.Key.Mesh), batch.Instances.Length, batch.Key.IsMirrored, shapeOnly);

    private void DrawNext(GpuMesh mesh, int instances, bool isMirrored, bool shapeOnly)
    {
        if (mesh.Triangles > 0)
        {
            // Mirroring reverses the winding of the triangles, so the front is swapped as well;
            // otherwise culling would remove the wrong side.
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
            mesh.Draw(_nextInstance, instances, shapeOnly);
            DrawCalls++;
            Triangles += instances * mesh.Triangles;
        }
        // Even an empty mesh moves the index on, since its instances are in the buffer all the
        // same. Skipping them would give later batches the wrong poses.
        _nextInstance += instances;
    }
}
