using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Mossbell.Desktop;

/// <summary>The textures on the GPU. Pages are decoded off the main thread, uploaded a few a frame, and dropped with their scene.</summary>
public sealed unsafe class GpuTextures : ITextureCache
{
    private const int MipmapBias = 0x4000;

    private static readonly TimeSpan UploadTimeAFrame = TimeSpan.FromMilliseconds(6);

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly Queue<Entry> _loading = [];
    private int _scene;
    private int _asked;
    private bool _sweepDue;

    public float Progress => _loading.Count == 0 ? 1 : 1 - ((float)_loading.Count / Math.Max(_asked, _loading.Count));

    public void Prefetch(Texture texture)
    {
        var entry = EntryOf(texture);
        entry.Scene = _scene;
        if (entry is { Uploaded: null, Decoding: null })
        {
            entry.Decoding = Task.Run(texture.Decode);
            _loading.Enqueue(entry);
            _asked++;
        }
    }

    public void BeginScene() => (_scene, _asked) = (_scene + 1, _loading.Count);

    public void EndScene() => _sweepDue = true;

    /// <summary>The texture's id on the GPU, loading it on the spot if nothing asked for it in time.</summary>
    public uint IdOf(Texture texture)
    {
        var entry = EntryOf(texture);
        entry.Scene = _sweepDue ? _scene : entry.Scene;
        var uploaded = entry.Uploaded ?? Upload(entry);
        if (texture is { ChangedRows: var (from, before), Bitmap: { } bitmap })
        {
            Raylib.UpdateTextureRec(uploaded, new Rectangle(0, from, texture.Width, before - from), (void*)bitmap.GetAddress(0, from));
            texture.ChangedRows = null;
        }

        return uploaded.Id;
    }

    internal void EndFrame()
    {
        var start = Stopwatch.GetTimestamp();
        while (_loading.TryPeek(out var entry) && entry.Decoding is null or { IsCompleted: true } && Stopwatch.GetElapsedTime(start) < UploadTimeAFrame)
        {
            if (_loading.Dequeue().Decoding is not null)
            {
                Upload(entry);
            }
        }

        if (_sweepDue)
        {
            _sweepDue = false;
            foreach (var stale in _entries.Values.Where(entry => entry.Scene != _scene && entry.Uploaded is not null).ToList())
            {
                Raylib.UnloadTexture(stale.Uploaded!.Value);
                _entries.Remove(stale.Source);
            }
        }
    }

    private static Texture2D Upload(Entry entry)
    {
        using SKBitmap pixels = entry.Decoding?.Result ?? entry.Source.Decode();
        entry.Decoding = null;
        var texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
        {
            Data = (void*)pixels.GetPixels(),
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        if (entry.Source.Mipmaps)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        // A smaller level is taken only below half size; sooner would blur a 720p window.
        Rlgl.TextureParameters(texture.Id, MipmapBias, -50);
        entry.Uploaded = texture;
        return texture;
    }

    private Entry EntryOf(Texture texture) => _entries.TryGetValue(texture, out var entry) ? entry : _entries[texture] = new Entry(texture);

    private sealed class Entry(Texture source)
    {
        public Texture Source => source;

        public Task<SKBitmap>? Decoding { get; set; }

        public Texture2D? Uploaded { get; set; }

        public int Scene { get; set; }
    }
}
