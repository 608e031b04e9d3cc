// A lit surface: texture times vertex colour times _Color, with a wet highlight and a rim.
in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 tint;

uniform sampler2D _MainTex;
uniform vec4 _Color = vec4(1.0);
uniform float _Glossiness = 0.35;
uniform vec4 _RimColor = vec4(0.75, 0.9, 1.0, 0.3); // alpha is its strength
uniform vec4 _Emission = vec4(0.0);

// A material that gives no texture is drawn with UNTEXTURED defined, as its texture would be plain white.
vec4 albedo() {
#ifdef UNTEXTURED
    return premultiplied(tint * _Color);
#else
    return texture(_MainTex, uv) * premultiplied(tint * _Color);
#endif
}

vec4 shade(vec4 base, vec3 towardLight, vec3 light, vec3 fill) {
    vec3 n = normalize(normal) * (gl_FrontFacing ? frontSign : -frontSign);
    vec3 toEye = normalize(eye - position);

    // The light wraps a little past the edge, and the fill comes mostly from above.
    float lit = clamp(dot(n, towardLight) * 0.75 + 0.25, 0.0, 1.0);
    vec3 color = base.rgb * (fill * (0.98 + 0.1 * n.y) + light * lit * 0.55);

    float mirror = max(dot(n, normalize(towardLight + toEye)), 0.0);
    float sharpness = 8.0 + 110.0 * _Glossiness * _Glossiness;
    float highlight = mirror / (sharpness - sharpness * mirror + mirror);
    float edge = 1.0 - abs(dot(n, toEye));
    vec3 sheen = light * highlight * highlight * _Glossiness * 0.8
        + _RimColor.rgb * _RimColor.a * edge * edge * edge * (fill + light * 0.5);
    return vec4(color + (sheen + _Emission.rgb) * base.a, base.a);
}

vec4 shadeInScene(vec4 base) {
    vec4 color = shade(base, toLight, lightColor, ambient);
    return vec4(fogged(color.rgb / max(color.a, 0.001), distance(eye, position)) * color.a, color.a) * opacity;
}
