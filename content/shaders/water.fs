// Water in a channel: revealed in a circle that grows from _MaskPos with _FillAmount (0 shows
// none, 1.1 covers the tile), tinted by _MainColor, rippling with time and foaming at its edge.
// These three differ from tile to tile, so they travel per instance and every tile shares one draw:
// per instance: _MaskPos.x _MaskPos.z _FillAmount _MainColor.rgb
in vec3 litColor;
in vec3 darkColor;
in vec2 shadowUv;
in vec3 worldPos;
in vec2 uv;
flat in vec4 instanceData;

uniform sampler2D texture1;
uniform float time;
uniform float shadowReceive;

out vec4 fragColor;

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
    vec3 c = mix(tint * vec3(0.4, 0.86, 0.97), tint + vec3(0.1, 0.08, 0.02), edge * edge * 0.85 + w * 0.15);
    c += vec3(0.2, 0.13, 0.04) * (1.0 - smoothstep(0.0, 0.3, abs(w + w2 * 0.35 - 0.3))) * 0.6;
    float foam = max(smoothstep(0.74, 0.98, edge + w2 * 0.07) * 0.55, 1.0 - smoothstep(0.02, 0.09, reach));
    foam = max(foam, smoothstep(0.8, 0.95, w * w2) * 0.85);
    c = mix(c, vec3(0.93, 1.0, 1.0), foam);
    float shade = texture(texture1, shadowUv).r * shadowReceive;
    fragColor = vec4(c * mix(vec3(1.0), vec3(0.72, 0.84, 0.93), shade), 1.0);
}
