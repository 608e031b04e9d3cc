// A lit surface: texture times vertex colour times _Color, with a wet highlight and a rim.
in vec3 position;
in vec3 normal;
in vec2 uv;
in vec4 tint;
flat in vec3 eyeAt;
flat in vec3 towardLight;
flat in vec3 lightAt;
flat in vec3 fillAt;
flat in vec2 opacityAndFront;
flat in vec4 paint;
flat in float glossiness;
flat in vec4 rim;
flat in vec3 emission;

uniform sampler2D _MainTex;

// A material that gives no texture is drawn with UNTEXTURED defined, as its texture would be plain white.
vec4 albedo() {
#ifdef UNTEXTURED
    return premultiplied(tint * paint);
#else
    return texture(_MainTex, uv) * premultiplied(tint * paint);
#endif
}

vec4 shade(vec4 base, vec3 toward, vec3 light, vec3 fill) {
    vec3 n = normalize(normal) * (gl_FrontFacing ? opacityAndFront.y : -opacityAndFront.y);
    vec3 toEye = normalize(eyeAt - position);

    // The light wraps a little past the edge, and the fill comes mostly from above.
    float lit = clamp(dot(n, toward) * 0.75 + 0.25, 0.0, 1.0);
    vec3 color = base.rgb * (fill * (0.98 + 0.1 * n.y) + light * lit * 0.55);

    float mirror = max(dot(n, normalize(toward + toEye)), 0.0);
    float sharpness = 8.0 + 110.0 * glossiness * glossiness;
    float highlight = mirror / (sharpness - sharpness * mirror + mirror);
    float edge = 1.0 - abs(dot(n, toEye));
    vec3 sheen = light * highlight * highlight * glossiness * 0.8
        + rim.rgb * rim.a * edge * edge * edge * (fill + light * 0.5);
    return vec4(color + (sheen + emission) * base.a, base.a);
}

vec4 shadeInScene(vec4 base) {
    vec4 lit = shade(base, towardLight, lightAt, fillAt);
    return vec4(fogged(lit.rgb / max(lit.a, 0.001), distance(eyeAt, position)) * lit.a, lit.a) * opacityAndFront.x;
}
