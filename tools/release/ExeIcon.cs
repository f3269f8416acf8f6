using System.Buffers.Binary;

namespace Mossbell.Release;

/// <summary>Whether a Windows executable carries an icon of its own, which Explorer and the taskbar show.</summary>
public static class ExeIcon
{
    private const uint GroupIcon = 14;

    /// <summary>True when the file's resources have a group of icons; false for one without, or a file of another kind.</summary>
    public static bool Has(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (bytes.Length < 64 || bytes[0] != 'M' || bytes[1] != 'Z')
        {
            return false;
        }

        // The PE header, then the optional header, whose data directories name the resources' place in memory third.
        var pe = (int)Word(bytes, 0x3c);
        if (pe + 24 > bytes.Length || Word(bytes, pe) != 0x4550)
        {
            return false;
        }

        var (sections, optional) = (Half(bytes, pe + 6), pe + 24);
        var directories = optional + (Half(bytes, optional) == 0x20b ? 112 : 96);
        var resources = Word(bytes, directories + 16);
        var table = optional + Half(bytes, pe + 20);
        for (var i = 0; i < sections; i++)
        {
            // Each section says where it lies in memory and in the file; the resources' root lies in one of them.
            var section = table + (40 * i);
            var (size, address, raw) = (Word(bytes, section + 8), Word(bytes, section + 12), Word(bytes, section + 20));
            if (resources != 0 && resources >= address && resources < address + size)
            {
                var root = (int)(raw + resources - address);
                var entries = Half(bytes, root + 12) + Half(bytes, root + 14);
                return Enumerable.Range(0, entries).Any(entry => Word(bytes, root + 16 + (8 * entry)) == GroupIcon);
            }
        }

        return false;
    }

    private static uint Word(byte[] bytes, int at) => at + 4 <= bytes.Length ? BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(at)) : 0;

    private static int Half(byte[] bytes, int at) => at + 2 <= bytes.Length ? BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at)) : 0;
}
