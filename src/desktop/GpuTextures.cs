using System.Diagnostics;
using Raylib_cs;

namespace Mossbell.Desktop;

/// <summary>The textures on the GPU. Pages are decoded off the main thread, uploaded a few a frame, and dropped with their scene.</summary>
public sealed unsafe class GpuTextures : ITextureCache
{
    private const int MipmapBias = 0x4000;

    /// <summary>Decoded pages wait in memory for their upload, so only a few are decoded ahead.</summary>
    private const int DecodedAhead = 4;

    /// <summary>Past this, the pages that have gone unseen the longest make room. They load again when they are next drawn.</summary>
    private const long MostBytes = 160 << 20;

    private static readonly TimeSpan UploadTimeAFrame = TimeSpan.FromMilliseconds(4);

    private readonly Dictionary<Texture, Entry> _entries = [];
    private readonly List<Entry> _loading = [];
    private int _scene;
    private int _asked;
    private bool _sweepDue;
    private long _frame;
    private long _bytes;

    public float Progress => _loading.Count == 0 ? 1 : 1 - ((float)_loading.Count / _asked);

    public void Prefetch(Texture texture)
    {
        var entry = Use(texture);
        if (entry.Uploaded is null && !_loading.Contains(entry))
        {
            _loading.Add(entry);
            _asked++;
        }
    }

    public void BeginScene() => (_scene, _asked) = (_scene + 1, _loading.Count);

    public void DropUnused() => _sweepDue = true;

    /// <summary>The texture's id on the GPU, loading it on the spot if nothing asked for it in time.</summary>
    public uint IdOf(Texture texture)
    {
        var entry = Use(texture);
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
        if (_sweepDue)
        {
            _sweepDue = false;
            Drop(entry => entry.Scene != _scene);
        }

        if (_bytes > MostBytes)
        {
            Drop(entry => _bytes > MostBytes && entry.Frame != _frame);
        }

        _frame++;
        var start = Stopwatch.GetTimestamp();
        while (_loading is [{ Decoding.IsCompleted: true } next, ..] && Stopwatch.GetElapsedTime(start) < UploadTimeAFrame)
        {
            Upload(next);
        }

        for (var i = 0; i < Math.Min(_loading.Count, DecodedAhead); i++)
        {
            _loading[i].Decoding ??= Task.Run(_loading[i].Decode);
        }
    }

    private void Drop(Func<Entry, bool> which)
    {
        foreach (var entry in _entries.Values.Where(entry => entry.Uploaded is not null).OrderBy(entry => entry.Frame).Where(which))
        {
            Raylib.UnloadTexture(entry.Uploaded!.Value);
            _entries.Remove(entry.Source);
            _bytes -= entry.Bytes;
        }
    }

    private Texture2D Upload(Entry entry)
    {
        var pixels = entry.Decoding?.Result ?? entry.Decode();
        var texture = Raylib.LoadTextureFromImage(pixels);
        DecodedPage.Free(pixels);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);

        // A smaller level is taken only below half size; sooner would blur a 720p window.
        Rlgl.TextureParameters(texture.Id, MipmapBias, -50);
        (entry.Uploaded, entry.Decoding) = (texture, null);
        _loading.Remove(entry);
        _bytes += entry.Bytes;
        return texture;
    }

    private Entry Use(Texture texture)
    {
        var entry = _entries.GetValueOrDefault(texture) ?? (_entries[texture] = new Entry(texture));
        (entry.Scene, entry.Frame) = (_scene, _frame);
        return entry;
    }

    private sealed class Entry(Texture source)
    {
        public Texture Source => source;

        public Task<Raylib_cs.Image>? Decoding { get; set; }

        public Texture2D? Uploaded { get; set; }

        /// <summary>When it was last asked for or drawn.</summary>
        public int Scene { get; set; }

        public long Frame { get; set; }

        public long Bytes => (long)source.Width * source.Height * (source.Mipmaps ? 16 : 12) / 3;

        public Raylib_cs.Image Decode() => DecodedPage.Of(source);
    }
}
