namespace Tovik;

/// <summary>The built-in table of regions and the lower-case country codes in each, searched in this order.</summary>
public sealed partial class UserLocationIP
{
    // Some countries stand in two regions (every "gdpr" one is also in "europe"); the first in this order wins.
    private const string RegionTable = """
        {
          "gdpr": ["ch","ee","cz","at","ie","gr","nl","pt","lv","lt","lu","es","it","ro","pl","be","fr","bg","dk","hr","de","hu","fi","cy","sk","mt","si","se","gb"],
          "europe": ["va","ch","ad","ee","is","am","al","cz","ge","at","ie","gi","gr","nl","pt","no","lv","lt","lu","es","it","ro","pl","be","fr","bg","dk","hr","de","hu","ba","fi","by","fo","mc","cy","mk","sk","mt","si","sm","se","gb"],
          "oceania": ["ck","pw","tv","nr","ki","mh","nu","to","nz","au","vu","sb","ws","fj","fm"],
          "africa": ["gw","zm","ci","eh","gq","eg","cg","cf","ao","ga","et","gn","gm","zw","cv","gh","rw","tz","cm","na","ne","ng","tn","lr","ls","tg","td","er","ly","bf","dj","sl","bi","bj","za","bw","dz","sz","mg","ma","ke","ml","km","st","mu","mw","so","sn","mr","sc","ug","sd","mz"],
          "asia": ["mn","cn","af","am","vn","ge","in","az","id","ru","la","tw","tr","lk","tm","tj","pg","th","np","pk","ph","bd","ua","bn","jp","bt","hk","kg","uz","mm","sg","mo","kh","kr","mv","kz","my"],
          "north america": ["gt","ag","vg","ai","vi","ca","gd","aw","cr","cu","pr","ni","tt","gp","pa","do","dm","bb","ht","jm","hn","bs","bz","kn","sv","us","mq","ms","ky","mx"],
          "south america": ["gs","py","co","ve","cl","sr","bo","ec","gf","ar","gy","br","pe","uy","fk"],
          "middle east": ["om","lb","iq","ye","ir","bh","sy","qa","jo","kw","il","ae","sa"]
        }
        """;
}
