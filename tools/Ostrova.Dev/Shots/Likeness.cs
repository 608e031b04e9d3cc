namespace Ostrova.Dev;

/// <summary>
/// Whether two pictures of one shot, one drawn as a graphics card draws it and one as the software driver does, show
/// the same. They differ along every edge: the card's four samples to a pixel against the driver's filter, whose steps
/// of colour across an edge are not the same, and glyphs and thin lines smoothed a little otherwise; where a window
/// throws confetti or sparks over the screen, those fall otherwise too. So a pixel counts as differing only where a
/// channel is more than <see cref="Levels"/> levels apart, and the pictures are alike while fewer than
/// <see cref="Share"/> of their pixels differ so. The shots differ so in less than 3% of their pixels; a window that
/// draws one of its pictures from another freed under it differs in some 11%, and a window or scene missing or drawn
/// black, or a picture shifted by some pixels, by far more.
/// </summary>
static class Likeness
{
    public const int Levels = 48;
    public const double Share = 0.05;

    /// <summary>The share of pixels that differ by more than the levels allowed; 1 where the sizes differ.</summary>
    public static double Differing(Pixels first, Pixels second)
    {
        if (first.Width != second.Width || first.Height != second.Height)
            return 1;
        ReadOnlySpan<byte> a = first.Rgba;
        ReadOnlySpan<byte> b = second.Rgba;
        int count = 0;
        for (int i = 0; i < a.Length; i += 4)
        {
            int most = 0;
            for (int channel = i; channel < i + 3; channel++)
                most = Math.Max(most, Math.Abs(a[channel] - b[channel]));
            count += most > Levels ? 1 : 0;
        }
        return (double)count / (first.Width * first.Height);
    }

    /// <summary>
    /// Compares each picture taken with the one of the same name in another folder, and says which differ beyond the
    /// tolerance or are missing there. Whether all are alike.
    /// </summary>
    public static bool Check(IEnumerable<string> taken, string folder, string otherFolder)
    {
        int faults = 0;
        double most = 0;
        foreach (string file in taken)
        {
            string other = Path.Combine(otherFolder, Path.GetRelativePath(folder, file));
            if (!File.Exists(other))
            {
                Console.Error.WriteLine($"{other} is missing, to compare {file} with");
                faults++;
                continue;
            }
            using Pixels picture = Pixels.DecodeFile(file)!;
            using Pixels otherPicture = Pixels.DecodeFile(other)!;
            double share = Differing(picture, otherPicture);
            most = Math.Max(most, share);
            if (share < Share)
                continue;
            Console.Error.WriteLine($"{file} differs from {other} in {share:P2} of its pixels");
            faults++;
        }
        Console.WriteLine($"Compared with {otherFolder}: {faults} differ; at most {most:P2} of a picture's pixels");
        return faults == 0;
    }
}
