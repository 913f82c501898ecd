// Water in a channel: revealed in a circle that grows from _MaskPos with _FillAmount (0 shows
// none, 1.1 covers the tile) and coloured by _MainColor, which it keeps true: the body is the colour
// itself, a little deeper in the middle of the channel and lighter at its banks, and every highlight
// runs towards white, never towards another hue. _Version picks the look of the level's preset:
//   0  plain ripples, made here (no preset given);
//   1  a calm pool: soft cells of light drifting slowly;
//   2  running water: streaks that drift with _MoveDirection, along both ways a pipe can run;
//   3  a sunny garden pond: crisp cells of light, bent by the noise, with glints that come and go.
// The preset's picture (texture0) holds its pattern in the left half and its bending noise in the right;
// _Tiling and _DistTiling are how often each repeats per tile, _MoveDirection.xy how fast the pattern
// drifts and .zw how fast the noise does.
// These differ from tile to tile, so they travel per instance and every tile shares one draw:
// per instance: _MaskPos.x _MaskPos.z _FillAmount _MainColor.rgb
in vec3 litColor;
in vec3 darkColor;
in vec2 shadowUv;
in vec3 worldPos;
in vec2 uv;
flat in vec4 instanceData;

uniform sampler2D texture0;
uniform sampler2D texture1;
uniform float time;
uniform float shadowReceive;
uniform float _Version;
uniform vec4 _Tiling;
uniform vec4 _DistTiling;
uniform vec4 _MoveDirection;

out vec4 fragColor;

// A half of the picture is read this far in from its sides, so that its neighbour never bleeds in.
const float INSET = 0.004;
const vec3 WHITE = vec3(1.0);
const vec3 SHADOW_TONE = vec3(0.78, 0.8, 0.86);

float pattern(vec2 p)
{
    return texture(texture0, vec2(INSET + fract(p.x) * (0.5 - 2.0 * INSET), fract(p.y))).r;
}

float bending(vec2 p)
{
    return texture(texture0, vec2(0.5 + INSET + fract(p.x) * (0.5 - 2.0 * INSET), fract(p.y))).r;
}

void main()
{
    // The mask position comes in game space; the renderer's z runs the other way.
    vec2 centre = vec2(instanceData.x, -instanceData.y);
    float fill = instanceData.z;
    vec3 tint = vec3(floor(instanceData.w / 65536.0), mod(floor(instanceData.w / 256.0), 256.0), mod(instanceData.w, 256.0)) / 255.0;
    vec2 p = worldPos.xz;
    float reach = fill - distance(p, centre);
    if (reach < 0.0)
    {
        discard;
    }

    float edge = uv.x;
    vec2 q = p * 9.0 + 1.3 * sin(p.yx * 7.0 + vec2(time * 1.3, -time * 1.1));
    float w = sin(q.x + time) * sin(q.y - time * 0.8);
    float w2 = sin(q.x * 1.3 - q.y * 0.9 + time * 1.7);

    // Dark colours need more lift before their highlights show; light ones less.
    float lightness = dot(tint, vec3(0.299, 0.587, 0.114));
    float lift = mix(0.5, 0.28, lightness);
    // Deeper water is the same colour, richer: squaring saturates it without turning its hue.
    vec3 deep = mix(tint, tint * tint, 0.45);
    vec3 bank = mix(tint, WHITE, 0.22);
    vec3 c = mix(deep, bank, edge * edge * 0.85 + w * 0.1);

    float light = 0.0;
    float version = floor(_Version + 0.5);
    // Until the preset's picture is drawn (a texel of plain white stands in), the plain ripples do.
    bool pictured = textureSize(texture0, 0).x > 1;
    if (version < 0.5 || !pictured)
    {
        light = (1.0 - smoothstep(0.0, 0.3, abs(w + w2 * 0.35 - 0.3))) * 0.6;
    }
    else
    {
        vec2 drift = _MoveDirection.xy * time;
        vec2 bent = vec2(bending(p * _DistTiling.xy + _MoveDirection.zw * time), bending(p.yx * _DistTiling.xy * 1.31 - _MoveDirection.zw * time + 0.37));
        vec2 bend = bent - 0.5;
        if (version < 1.5)
        {
            light = smoothstep(0.45, 1.0, pattern(p * _Tiling.xy + drift + bend * 0.12)) * 0.55;
        }
        else if (version < 2.5)
        {
            // Pipes run both ways across the board, so the streaks do too, each set drifting along itself.
            float streak = max(pattern(p * _Tiling.xy + drift * 1.6 + bend * 0.08), pattern(p.yx * _Tiling.xy + 0.5 + drift * 1.6 - bend * 0.08));
            light = smoothstep(0.25, 0.95, streak) * 0.7;
            c = mix(c, deep, (1.0 - streak) * 0.25);
        }
        else
        {
            // Two webs of light at different sizes drifting apart, as sunlight through ripples makes.
            float cells = pattern(p * _Tiling.xy + drift + bend * 0.2);
            float wide = pattern(p * _Tiling.xy * 0.63 - drift * 0.7 + bend * 0.3 + 0.4);
            light = max(smoothstep(0.25, 0.75, cells) * 0.8, smoothstep(0.3, 0.8, wide) * 0.45);
            // Glints: bright specks where both bends peak together, each flaring and fading on its own beat.
            float spark = bent.x * bent.y;
            float beat = 0.5 + 0.5 * sin(time * 2.3 + spark * 40.0);
            light = max(light, smoothstep(0.3, 0.35, spark) * beat);
        }
    }

    c = mix(c, WHITE, min(light * lift * 1.5, 0.65));
    float foam = max(smoothstep(0.74, 0.98, edge + w2 * 0.07) * 0.55, 1.0 - smoothstep(0.02, 0.09, reach));
    foam = max(foam, smoothstep(0.8, 0.95, w * w2) * 0.6);
    c = mix(c, mix(tint, WHITE, 0.82), foam);
    float shade = texture(texture1, shadowUv).r * shadowReceive;
    fragColor = vec4(c * mix(WHITE, SHADOW_TONE, shade), 1.0);
}
