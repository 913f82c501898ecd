// Small particle meshes: lit, tinted by each instance's colour (carried in instanceData).
in vec3 litColor;
in vec3 darkColor;
in vec2 shadowUv;
in vec3 worldPos;
in vec2 uv;
flat in vec4 instanceData;

out vec4 fragColor;

void main()
{
    fragColor = vec4(litColor * instanceData.rgb, instanceData.a);
}
