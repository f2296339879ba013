/*
 * Pairs one texture with a framebuffer that draws into it, so that a later pass can sample what an
 * earlier one drew. The factory methods choose between colours and depths, Begin makes it the
 * target, and Resize replaces the storage under the same texture name, which keeps the
 * framebuffer's attachment. Allocating storage leaves the texture bound, and SetParameter relies
 * on that.
 */
namespace Tamsora.Desktop.Graphics;

/// <summary>A smoothly filtered texture of colours or of depths that can be drawn into.</summary>
internal sealed unsafe class RenderTexture
{
    private readonly GL _gl;
    private readonly bool _holdsDepth;

    private RenderTexture(GL gl, bool holdsDepth)
    {
        _gl = gl;
        _holdsDepth = holdsDepth;
        Texture = gl.GenTexture();
        Framebuffer = gl.GenFramebuffer();
        // Width and Height start at zero, so this does allocate, and it binds the texture for the
        // parameters below.
        Resize(1, 1);
        // The default minifying filter needs mipmaps; as none are made, the texture would count as
        // incomplete.
        SetParameter(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetParameter(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetParameter(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetParameter(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        var attachment = holdsDepth ? FramebufferAttachment.DepthAttachment : FramebufferAttachment.ColorAttachment0;
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, Texture, 0);
        if (holdsDepth)
        {
            // No colour is attached, so drawing and reading colours are switched off to let the
            // framebuffer count as complete.
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }
    }

    public uint Texture { get; }

    public uint Framebuffer { get; }

    public int Width { get; private set; }

    public int Height { get; private set; }

    public static RenderTexture OfColors(GL gl) => new(gl, holdsDepth: false);

    public static RenderTexture OfDepths(GL gl) => new(gl, holdsDepth: true);

    /// <summary>Depths that a shader compares with, where it would otherwise read them.</summary>
    public static RenderTexture OfShadows(GL gl)
    {
        var texture = OfDepths(gl);
        // This reaches the right texture because the constructor has just left it bound.
        texture.SetParameter(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        return texture;
    }

    /// <summary>Sends what is drawn next into this texture, which loses its contents if the size is new.</summary>
    public void Begin(int width, int height)
    {
        Resize(width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    public void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height))
        {
            return;
        }

        (Width, Height) = (width, height);
        var (storage, format, type) = _holdsDepth
            ? (InternalFormat.DepthComponent16, PixelFormat.DepthComponent, PixelType.UnsignedShort)
            : (InternalFormat.Rgba8, PixelFormat.Rgba, PixelType.UnsignedByte);
        _gl.BindTexture(TextureTarget.Texture2D, Texture);
        // The null pointer allocates without filling, so the contents are undefined until
        // something is drawn or uploaded.
        _gl.TexImage2D(TextureTarget.Texture2D, 0, storage, (uint)width, (uint)height, 0, format, type, null);
    }

    private void SetParameter(TextureParameterName name, GLEnum value) =>
        _gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
