using System.Collections.Frozen;

namespace Quorvel;

/// <summary>The numbers by which the rankings know the countries' flags.</summary>
public static class CountryFlags
{
    /// <summary>The flag of a country that is not in the table.</summary>
    public const int Unknown = 255;

    /// <summary>The codes that lead to each flag, ten flags a line. The order is that of the countries' Korean names.</summary>
    private static readonly string[] Codes =
    [
        "GH", "GA", "GM", "GT", "GRD", "EL GR", "GN", "GW", "NAM", "NGA",
        "ZAF", "NL NLD", "NP NPL", "NO NOR", "NZ NZL", "NE NER", "NI NIC", "TW TWN", "KR KOR", "DK DNK",
        "DM DMA", "DO DOM", "DE DEU", "LA LAO", "LR LBR", "LV LVA", "RU RUS", "LB LBN", "RO ROU", "LU LUX",
        "RW RWA", "LY LBY", "LT LTU", "LI LIE", "MO MAC", "MY MYS", "ML MLI", "MX MEX", "MC MCO", "MA MAR",
        "MU MUS", "MZ MOZ", "MD MDA", "MV MDV", "MLT", "US USA", "MM MMR", "FM FSM", "VU VUT", "BH BHR",
        "VA VAT", "BS BHS", "BD BGD", "BM BMU", "BJ BEN", "VE VEN", "VN VNM", "BE BEL", "BY BLR", "BZ BLZ",
        "BA BIH", "BW BWA", "BO BOL", "BF BFA", "MK MKD", "BG BGR", "BR BRA", "WS WSM", "SA SAU", "SM SMR",
        "SN SEN", "RS SRB", "SC SYC", "LC LCA", "KN KNA", "SO SOM", "SB SLB", "SD SDN", "SR SUR", "LK LKA",
        "SE SWE", "CH CHE", "ES ESP", "SK SVK", "SI SVN", "SL SLE", "SG SGP", "AE ARE", "AW ABW", "AM ARM",
        "AR ARG", "IS ISL", "HT HTI", "IE IRL", "AZ AZE", "AL ALB", "DZ DZA", "AO AGO", "AG ATG", "ER ERI",
        "EE EST", "EC ECU", "SV SLV", "GB UK GBR", "VG VGB", "YE YEM", "OM OMN", "AU AUS", "AT AUT", "HN HND",
        "JO JOR", "UG UGA", "UY URY", "UZ UZB", "UA UKR", "IQ IRQ", "IR IRN", "IL ISR", "EG EGY", "IT ITA",
        "IN IND", "ID IDN", "JP JPN", "JM JAM", "ZM ZMB", "GE GEO", "CN CHN", "DJ DJI", "GI GIB", "ZW ZWE",
        "TD TCD", "CZ CZE", "CL CHL", "CM CMR", "CV CPV", "KZ KAZ", "QA QAT", "KH KHM", "CA CAN", "KE KEN",
        "KY CYM", "KM COM", "CR CRI", "CI CIV", "CO COL", "CG COG", "CD COD", "CU CUB", "KW KWT", "CW CUW",
        "HR HRV", "KG KGZ", "CY CYP", "TJ TJK", "TZ TZA", "TH THA", "TC TCA", "TR TUR", "TG TGO", "TO TON",
        "TM TKM", "TN TUN", "TT TTO", "PA PAN", "PY PRY", "PK PAK", "PG PNG", "PE PER", "PT PRT", "PL POL",
        "FR FRA", "FJ FJI", "FI FIN", "PH PHL", "HU HUN", "HK HKG",
    ];

    /// <summary>The flags after those: no device leads to them, but a player can pick them.</summary>
    private static readonly string[] PickerOnly =
        ["AF", "AD", "BB", "BT", "BN", "BI", "CF", "GQ", "ET", "GY", "MG", "MW", "MR", "MN", "ME", "PS", "PR", "SY"];

    private static readonly FrozenDictionary<string, int> ByCode = Enumerable.Range(0, Count)
        .SelectMany(flag => CodesOf(flag).Select(code => KeyValuePair.Create(code, flag)))
        .ToFrozenDictionary();

    /// <summary>The number of country flags; they count from 0.</summary>
    public static int Count => Codes.Length;

    /// <summary>The flag of an upper-case country code of two or three letters.</summary>
    public static int Of(string country) => ByCode.GetValueOrDefault(country, Unknown);

    /// <summary>The two-letter ISO code of a flag's country; null for the neutral flag and for numbers without a flag.</summary>
    public static string? CodeOf(int flag) => Codes.ElementAtOrDefault(flag) switch
    {
        null => PickerOnly.ElementAtOrDefault(flag - Count),
        "GRD" => "GD",
        "MLT" => "MT",
        "EL GR" => "GR",
        var codes => codes[..2],
    };

    /// <summary>The country codes that lead to a flag; none for an unknown one.</summary>
    public static string[] CodesOf(int flag) => Codes.ElementAtOrDefault(flag)?.Split(' ') ?? [];
}
