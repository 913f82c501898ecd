// Trees: the world's vertex stage, with the target's colour laid on. A vertex's alpha says what it is:
// bark and the flowers' eyes keep their own colour (0.92), leaves green up as the tree grows (0.8), and
// blossom, fruit and flowering crowns wear the material's colour (0.6), shaded from _BlossomLow below to
// _Blossom above. Anything else in a tree's material (alpha 1, such as the bed it stands in) is drawn as
// the lit shader would draw it (its fragment stage is the lit one). How far a tree has grown is read from its size between _DryScale and _GrownScale, so that
// the growing tween alone turns a budding sapling into a tree in leaf.
in vec3 vertexPosition;
in vec3 vertexNormal;
in vec2 vertexTexCoord;
in vec4 vertexColor;

#ifdef INSTANCED
layout(location = 10) in mat4 instanceTransform;
#define MODEL instanceTransform
#else
uniform mat4 matModel;
#define MODEL matModel
#endif

uniform mat4 vp;
uniform float time;
uniform vec4 shadowArea;
uniform vec4 _Color;
uniform vec4 _Blossom;
uniform vec4 _BlossomLow;
uniform float _DryScale;
uniform float _GrownScale;
// 1 turns the whole tree to greys.
uniform float _Gray;

out vec4 baseColor;
out vec3 litColor;
out vec3 darkColor;
out vec2 shadowUv;
out vec3 worldPos;
out vec2 uv;
flat out vec4 instanceData;

const vec3 LIGHT = normalize(vec3(-0.45, 0.8, -0.35));
const vec3 LUMA = vec3(0.299, 0.587, 0.114);
// A budding sapling's leaves are mostly the target's colour, so that a dry tree already tells which water it wants.
const float BUD_TINT = 0.85;
// A sapling is drawn this much larger than its size says, so that its bud reads on a big board.
const float BUD_SWELL = 0.4;

void main()
{
    instanceData = vec4(MODEL[0][3], MODEL[1][3], MODEL[2][3], MODEL[3][3]);
    float size = length(MODEL[0].xyz);
    float grown = clamp((size - _DryScale) / max(_GrownScale - _DryScale, 0.001), 0.0, 1.0);
    bool tree = vertexColor.a < 0.97;
    // The tree stands on its origin, so swelling about it keeps it on the ground.
    float swell = tree ? 1.0 + BUD_SWELL * (1.0 - grown) : 1.0;
    vec3 p = (MODEL * vec4(vertexPosition * swell, 1.0)).xyz;
    worldPos = p;
    uv = vertexTexCoord;
    vec2 ground = p.xz - LIGHT.xz / LIGHT.y * max(p.y, 0.0);
    vec2 g = (ground - shadowArea.xy) / shadowArea.z;
    shadowUv = g * 0.5 + 0.5;
    gl_Position = vp * vec4(p, 1.0);
    vec3 n = normalize(mat3(MODEL) * vertexNormal);

    vec3 own = vertexColor.rgb;
    vec3 tint = mix(_BlossomLow.rgb, _Blossom.rgb, clamp(vertexNormal.y * 0.6 + 0.45, 0.0, 1.0));
    vec3 base = own;
    if (vertexColor.a < 0.7)
    {
        base = tint;
    }
    else if (vertexColor.a < 0.9)
    {
        base = mix(mix(own, tint, BUD_TINT), own, grown);
    }

    base = mix(base, vec3(dot(base, LUMA)), _Gray) * _Color.rgb;
    baseColor = vec4(base, 1.0);
    // A little brighter than the ground's light, so that trees stand out from the board as in a picture book.
    vec3 ambient = mix(vec3(0.6, 0.56, 0.5), vec3(0.72, 0.82, 0.86), n.y * 0.5 + 0.5) + max(n.z, 0.0) * vec3(0.16, 0.13, 0.08);
    darkColor = base * ambient;
    litColor = darkColor + base * vec3(0.43, 0.31, 0.21) * max(dot(n, LIGHT), 0.0);
}
