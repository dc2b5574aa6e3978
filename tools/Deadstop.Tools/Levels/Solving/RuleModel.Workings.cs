namespace Deadstop.Tools.Levels;

public sealed partial class RuleModel
{
    /// <summary>
    /// Everything that the model notes while it works out one turn, beside the position itself. Nothing here outlives
    /// the turn: <see cref="Clear"/> starts the next one afresh.
    /// </summary>
    private sealed class Workings
    {
        public Happenings Happenings { get; set; }

        public Outcome Outcome { get; set; }

        /// <summary>Those sent running this turn, in the order that they set off.</summary>
        public List<Flight> Flights { get; } = [];

        /// <summary>A bit for each actor who has been sent running.</summary>
        public int Fled { get; set; }

        /// <summary>Who is running now, or the killer while he moves.</summary>
        public int Runner { get; set; }

        /// <summary>Who last stepped on each cell, or was about to be bumped there, by actor number from 1.</summary>
        public byte[] TroddenBy { get; } = new byte[Terrain.CellCount];

        /// <summary>By actor number from 1, who stopped facing each cell.</summary>
        public byte[] FacedBy { get; } = new byte[Terrain.CellCount];

        /// <summary>The cells of those who died while someone other than the killer was running.</summary>
        public List<int> LateCorpses { get; } = [];

        /// <summary>Whom the killer slashed by bumping into them.</summary>
        public int Slashed { get; set; }

        /// <summary>The officer who let him be when he bumped into them.</summary>
        public int Spared { get; set; }

        /// <summary>The bit of the wall that he is digging through.</summary>
        public uint Digging { get; set; }

        /// <summary>The killer's own slide took him somewhere.</summary>
        public bool HasMoved { get; set; }

        /// <summary>A bit for each colour with a plate held down.</summary>
        public int HeldColors { get; set; }

        /// <summary>
        /// A bit for each colour with an odd number of plates held down. Each plate pressed or let go turns every
        /// door of its colour, so these colours' doors stand the other way from how they were set up.
        /// </summary>
        public int OddlyHeldColors { get; set; }

        /// <summary>A bit for each colour whose group answered a plate let go.</summary>
        public int ChangedColors { get; set; }

        /// <summary>A bit for each actor who let go of a plate.</summary>
        public int LetGoBy { get; set; }

        /// <summary>Someone died where the police are called to look for the killer again.</summary>
        public bool CallsPolice { get; set; }

        /// <summary>The swipe sent the killer straight into someone, with no slide.</summary>
        public bool HasBumpedInPlace { get; set; }

        /// <summary>The killer's slide is being decided.</summary>
        public bool IsKillerSliding { get; set; }

        /// <summary>Plates whose holders died on the killer's way, which are let go once he has come to rest.</summary>
        public List<(int Plate, int Holder)> HeldInDeath { get; } = [];

        public void Clear()
        {
            (Happenings, Outcome) = (Happenings.None, Outcome.Playing);
            Flights.Clear();
            LateCorpses.Clear();
            Array.Clear(TroddenBy);
            Array.Clear(FacedBy);
            (Fled, Runner, Slashed, Spared) = (0, Killer, Nobody, Nobody);
            (Digging, HasMoved) = (0, false);
            (HeldColors, OddlyHeldColors, ChangedColors, LetGoBy) = (0, 0, 0, 0);
            (IsKillerSliding, HasBumpedInPlace, CallsPolice) = (false, false, false);
            HeldInDeath.Clear();
        }
    }
}
