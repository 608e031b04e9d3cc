// The open sky, for the sky itself and for the water that mirrors it. Give both materials the same values.
uniform vec4 _Zenith = vec4(0.16, 0.47, 0.93, 1.0);
uniform vec4 _Horizon = vec4(0.74, 0.89, 0.99, 1.0);
uniform vec4 _SunColor = vec4(1.0, 0.97, 0.88, 1.0);
uniform vec3 _SunDirection = vec3(0.36, 0.5, 0.788); // toward the sun, of length 1

vec3 skyBetween(vec3 zenith, vec3 horizon, float height) {
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    return mix(zenith, horizon, low * low * (0.55 + 0.45 * low * low));
}

vec3 skyAt(float height) {
    return skyBetween(_Zenith.rgb, _Horizon.rgb, height);
}
