uniform sampler2D picture;

noperspective in vec2 uv;
noperspective in vec4 color;
#ifdef EFFECTS
noperspective in vec4 edges;
noperspective in vec3 effects;
#endif

out vec4 result;

void main()
{
    vec4 texel = texture(picture, uv);
#ifdef EFFECTS
    texel.rgb = mix(texel.rgb, vec3(dot(texel.rgb, vec3(0.299, 0.587, 0.114))), effects.x);
    texel.rgb = mix(texel.rgb, texel.aaa, effects.y * max(0.0, 1.0 - abs(effects.z)));
    vec2 inside = clamp(min(edges.xy, edges.zw), 0.0, 1.0);
    texel *= inside.x * inside.y;
#endif
    result = texel * color;
}
